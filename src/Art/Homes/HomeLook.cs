namespace LanternRun.Art.Homes;

/// <summary>What one home looks like. Each method hangs views on an empty object, and runs for every instance.</summary>
public abstract class HomeLook
{
    /// <summary>The road, the ground, the terraces and the backdrop, in world coordinates.</summary>
    public abstract void Grounds(SceneObject at);

    /// <summary>Entry 1 to 4 at level 0 to 5, on the middle of its plot, with its front toward -z.</summary>
    public abstract void Building(SceneObject at, int entry, int level);

    /// <summary>The cart that the rival breaks out of, heading +z.</summary>
    public abstract void Car(SceneObject at);
}
