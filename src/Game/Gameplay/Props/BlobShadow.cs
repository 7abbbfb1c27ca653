namespace LanternRun.Game.Gameplay;

/// <summary>Keeps a soft shadow on whatever lies under its object. The shadow is an object of its own, without a parent.</summary>
public abstract class BlobShadow : Component
{
    public const int fakeShadowId = 101;

    private const float Reach = 50;
    private const float Lift = 0.1f;
    private const float HighAbove = 8;
    private const float SizeWhenHigh = 0.5f;

    /// <summary>Smaller than this, a shadow is no longer seen.</summary>
    private const float Hidden = 0.01f;

    /// <summary>The origin of the ray.</summary>
    public SceneObject? pointRaycast;

    /// <summary>The layers that can carry the shadow.</summary>
    public int colliderAllow;

    /// <summary>Relative to the shadow of a role.</summary>
    public float Size = 1;

    private ResPrefabId? shadowShow;
    private CastHit hit;

    /// <summary>The object's height as it was first seen, for the shadow to follow its shrinking.</summary>
    private float? _fullScale;

    /// <summary>Whether a shadow of some size lies on the ground now.</summary>
    public bool ShowsShadow => shadowShow.IfAlive() is { } shadow && shadow.Owner.IsActive && shadow.Transform.LocalScale.X > Hidden;

    public void SetActiveShadow(bool isShown) => shadowShow.IfAlive()?.Owner.SetActive(isShown);

    public void Dispose()
    {
        Enabled = false;
        if (shadowShow.IsAlive())
            ResPrefabManager.GetInstance().Dispose(shadowShow.Owner);
        shadowShow = null;
    }

    // Late, so that it sees where the frame's move has left the object.
    protected override void OnLateFrame()
    {
        var ray = new Ray((pointRaycast ?? Owner).Transform.Position, -Vector3.UnitY);
        bool isOverGround = PhysicsWorld.Raycast(ray, Reach, colliderAllow, out hit, includeTriggers: false);
        SetActiveShadow(isOverGround);
        if (!isOverGround)
            return;
        shadowShow = shadowShow.IfAlive() ?? ResPrefabManager.GetInstance().GetPrefab(fakeShadowId, hit.Point);
        shadowShow.Transform.Position = hit.Point + new Vector3(0, Lift, 0);
        // A thing that shrinks away takes its shadow with it.
        _fullScale ??= Owner.Transform.Scale.Y;
        float shrink = _fullScale > 0 ? Owner.Transform.Scale.Y / _fullScale.Value : 1;
        shadowShow.Transform.LocalScale = new Vector3(shrink * Size * Scalar.Lerp(1, SizeWhenHigh, hit.Distance / HighAbove));

        // Lying along a ramp, where a level disc would be half buried.
        shadowShow.Transform.Rotation = Rotations.Facing(Vector3.Cross(Vector3.UnitX, hit.Normal));
    }

    protected override void OnDestroy() => Dispose();
}

/// <summary>The runner's shadow.</summary>
public sealed class ShadowFixed : BlobShadow;

/// <summary>The pet's shadow.</summary>
public sealed class PetShadow : BlobShadow;
