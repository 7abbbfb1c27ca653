namespace LanternRun.Art.Cast;

/// <summary>The clip of each state of the roles' and the pet's animators.</summary>
public static class CastClips
{
    public static Clip Hero(string state) => Bob(state, Bones.Root, state is "hero_run" or "hero_free" or "hero_motor_run");

    public static Clip Pet(string state) => Bob(state, "", state is "pets_run" or "pets_idle");

    private static Clip Bob(string state, string part, bool loops) =>
        new Clip(state, 0.5f, loops).Move(part, phase => new Vector3(0, 0.2f * MathF.Sin(phase * MathF.PI), 0));
}
