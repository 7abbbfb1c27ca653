/*
 * Sweeps the runner's capsule against the Barrier layer and passes a hit that counts on to
 * ColBarrier. UpdateCol does nothing while IsUseOnControllerColliderHit is on, so barriers are
 * reported by contacts or by casts, not by both. Each probe overwrites the shared hit field, which
 * CheckCharacterCol reads straight after ProbeBarriers to find the side touched and the run
 * object.
 */
using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Game.Gameplay;

// The other way of finding barriers: probing ahead, to the sides, below and behind in every physics step.
public sealed partial class PlayerController
{
    private const float ProbeRange = 10;
    private const float TouchDistance = 0.2f;
    private const float LookAheadSteps = 2.4f;
    private const float SideHitInterval = 0.1f;

    private CastHit hit;
    private float delayColLeftTime;
    private float dealyColRightTime;

    public void UpdateCol()
    {
        if (!IsUseOnControllerColliderHit && CheckCharacterCol(out var type, out var element))
            ColBarrier(type, element);
    }

    public bool CheckCharacterCol(out TypeCollider type, [NotNullWhen(true)] out TerrainObject? element)
    {
        (type, element) = (default, null);
        if (!ProbeBarriers())
            return false;
        type = GetTypeCollider(Transform.ToLocal(hit.Point));
        element = FindRunObject(hit.Shape);
        // Head on, a climbable or tagged shape is no hit, but from the side it still counts.
        // Element may be set even when the result is false.
        return element is not null && !(IsHeadOn(type) && (IgnoreColBarrier(element.InfPo) || IsTaggedHarmless(hit.Shape)));
    }

    /// <summary>Counts a side's timer down, and returns whether that side may be hit in this step.</summary>
    private static bool IsSideFree(ref float timer)
    {
        if (timer <= 0)
            return true;
        timer -= Time.PhysicsStep;
        return false;
    }

    /// <summary>The first probe that meets anything decides, whether or not its hit is near enough to count.</summary>
    private bool ProbeBarriers()
    {
        // Both timers run down before the first probe, because a hit ahead returns early and would
        // otherwise freeze them.
        bool isLeftFree = IsSideFree(ref delayColLeftTime);
        bool isRightFree = IsSideFree(ref dealyColRightTime);
        float radius = character.Radius;

        // The reach ahead grows with speed but never drops below 1: a GameSpeedTimeNow of 0.5
        // gives 1.2, while 0.3 gives 0.72, which is raised to 1.
        if (Probe(new Vector3(0, 0, -2 * radius), Vector3.UnitZ, ProbeRange))
            return hit.Distance < MathF.Max(1, LookAheadSteps * TerrainManagerV3.GameSpeedTimeNow);
        if (Probe(new Vector3(radius, 0, 0), -Vector3.UnitX, ProbeRange))
            return isLeftFree && CountSideHit(ref delayColLeftTime);
        if (Probe(new Vector3(-radius, 0, 0), Vector3.UnitX, ProbeRange))
            return isRightFree && CountSideHit(ref dealyColRightTime);
        return Probe(Vector3.Zero, -Vector3.UnitY, TouchDistance) || Probe(Vector3.Zero, -Vector3.UnitZ, TouchDistance);
    }

    private bool CountSideHit(ref float timer)
    {
        if (hit.Distance >= TouchDistance)
            return false;
        // Rests this side for about five steps of 0.02 s, so one wall is not reported in each of
        // them.
        timer = SideHitInterval;
        return true;
    }

    private bool Probe(Vector3 footShift, Vector3 direction, float range)
    {
        var height = new Vector3(0, character.Height, 0);
        var foot = Transform.Position + character.Center - height / 2;
        return PhysicsWorld.CapsuleCast(
            foot + footShift, foot + height, character.Radius, direction, range, Layers.Mask(LayerId.Barrier), out hit);
    }
}
