/*
 * Gathers stateless shortcuts for components, transforms, collision layers and the main camera's
 * culling mask. The camera methods all end in SetCameraLayerBack, which replaces the whole mask.
 */
namespace LanternRun.Game.Framework;

/// <summary>Chores on scene objects and layers.</summary>
public static class OrmoComponentUtil
{
    public static T GetOrAddComponent<T>(SceneObject sceneObject) where T : Component, new() => sceneObject.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(Transform transform) where T : Component, new() => transform.Owner.GetOrAdd<T>();

    /// <summary>
    /// The parent is set first because the local values are relative to it; the child ends up
    /// exactly on the parent.
    /// </summary>
    public static void SetChildIdentityDontChangeLayer(Transform parent, Transform child)
    {
        child.SetParent(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
    }

    /// <summary>
    /// The flag is turned round: ignoring true means colliding false.
    /// </summary>
    public static void IgnoreLayerCollision(string layerName1, string layerName2, bool isIgnore) =>
        PhysicsWorld.SetLayersCollide(Layers.Find(layerName1), Layers.Find(layerName2), !isIgnore);

    public static int MakeMask(params ReadOnlySpan<int> layers) => Layers.Mask(layers);

    public static void SetCameraLayerOnlyIncluding(params ReadOnlySpan<int> layers) => SetCameraLayerBack(MakeMask(layers));

    /// <summary>
    /// Inverts the mask, so exactly the given layers are hidden.
    /// </summary>
    public static void SetCameraLayerEverythingBut(params ReadOnlySpan<int> layers) => SetCameraLayerBack(~MakeMask(layers));

    public static void SetCameraLayerEverything() => SetCameraLayerBack(Layers.Everything);

    /// <summary>
    /// Without a main camera nothing happens.
    /// </summary>
    public static void SetCameraLayerBack(int layerCode) => Camera.Main?.CullingMask = layerCode;

    /// <summary>
    /// Makes a new list holding the same elements.
    /// </summary>
    public static List<T> IListToList<T>(IList<T> list) => [.. list];

    public static void SwapObject<T>(ref T o1, ref T o2) => (o1, o2) = (o2, o1);
}
