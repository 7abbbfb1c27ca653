using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Legacy;

public sealed partial class HeroCharacterController
{
    /// <summary>How far the capsule probes around itself each frame.</summary>
    public const float ProbeDistance = 0.1f;

    private static readonly Vector3[] ProbeDirections =
        [Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitZ];

    private static int ObstacleMask => Layers.Mask(LayerId.Barrier, LayerId.Element);

    /// <summary>The side of the character that a point in its own space lies on, by the runner's older rules.</summary>
    public static TypeCollider GetTypeCollider(Vector3 p)
    {
        if (p.Y < 0.1f)
            return p.Y > 0 ? TypeCollider.bottom_Corner : TypeCollider.bottom;
        if (p.X > -0.8f && p.X < -0.05f)
            return p.Z > 0 ? TypeCollider.left_CornerA : TypeCollider.left_CornerC;
        if (p.X > 0.05f && p.X < 0.8f)
            return p.Z > 0 ? TypeCollider.right_CornerB : TypeCollider.right_CornerD;
        if (p.X < -0.05f)
            return TypeCollider.left;
        return p.X > 0.05f ? TypeCollider.right : TypeCollider.front;
    }

    /// <summary>Probes the six world directions in turn and logs the first obstacle met.</summary>
    public bool CheckCharacterCol()
    {
        var (bottom, top) = CapsuleEnds();
        foreach (var direction in ProbeDirections)
        {
            if (PhysicsWorld.CapsuleCast(bottom, top, character.Radius, direction, ProbeDistance, ObstacleMask, out var hit))
            {
                LogHit("2 CapsuleCast typeCol | ", hit);
                return true;
            }
        }

        return false;
    }

    public void UpdateCol() => CheckCharacterCol();

    /// <summary>Probes diagonally up and ahead, then down and behind, with a grown capsule.</summary>
    public void ThisCol()
    {
        var (bottom, top) = CapsuleEnds();
        float radius = character.Radius + addRadius;
        if (PhysicsWorld.CapsuleCast(bottom, top, radius, Vector3.One, addMaxDistance, ObstacleMask, out var hit))
            LogHit("1 CapsuleCast typeCol | ", hit);
        else if (PhysicsWorld.CapsuleCast(bottom, top, radius, -Vector3.One, addMaxDistance, ObstacleMask, out hit))
            LogHit("2 CapsuleCast typeCol | ", hit);
    }

    private (Vector3 Bottom, Vector3 Top) CapsuleEnds()
    {
        var bottom = Transform.Position + character.Center - Vector3.UnitY * (character.Height / 2);
        return (bottom, bottom + Vector3.UnitY * character.Height);
    }

    private void LogHit(string prefix, CastHit hit)
    {
        var local = Transform.ToLocal(hit.Point);
        Log.Info(prefix + GetTypeCollider(local) + " | Vector | " + $"({local.X:0.00}, {local.Y:0.00}, {local.Z:0.00})");
    }
}
