/*
 * Moves a capsule by the arrow keys and reports what it touches. OnCreate fetches the mover and
 * the path tween that the other methods rely on; each frame then turns held keys into a move,
 * applies it and probes for obstacles. Releasing U plays the tween's path from where the character
 * stands, while MoveTo is a separate, lane-based way to move.
 */
using LanternRun.Game.Gameplay;

namespace LanternRun.Game.DevTools.Legacy;

/// <summary>An arrow-key test character that logs how the runner's collision rules would class each side it meets.</summary>
public sealed partial class HeroCharacterController : Component
{
    /// <summary>The character's own pull downward, in units per second.</summary>
    public const float Gravity = -10;

    /// <summary>The lane target lies this far down the track.</summary>
    public const float LaneTargetZ = 4.5f;

    /// <summary>Closer than this (squared) to its lane target, the character stays put.</summary>
    private const float ArrivedSquared = 0.01f;

    private const float PathSeconds = 1;
    private const int PathSubdivisions = 10;

    public CapsuleMover character = null!;
    public int numberLaneNew;
    public float speedMove = 20;
    public float moveLeftRight = 4;
    public PathTween tweenPath = null!;
    public Vector3[] points = [];
    public Key mKeyLeft = Key.Left;
    public Key mKeyRight = Key.Right;
    public Key mKeyForward = Key.Up;
    public Key mKeyBackward = Key.Down;
    public float mKeyStrokeMoveStep = 0.01f;
    public Vector3 mMoveDir;
    public float addRadius;
    public float addMaxDistance;

    /// <summary>Moves toward the lane <see cref="numberLaneNew"/>, then logs which sides touched.</summary>
    public void MoveTo(int line, float gravity)
    {
        var position = Transform.Position;
        // Lanes are spaced moveLeftRight apart around X = 0: with a spacing of 4, lane -1 aims at
        // X = -4 and lane 1 at X = 4.
        var target = new Vector3(moveLeftRight * numberLaneNew, position.Y + gravity, LaneTargetZ);
        // Skipping the move near the target also keeps Normalize from dividing by a zero length,
        // which would give NaN.
        if (Vector3.DistanceSquared(position, target) > ArrivedSquared)
        {
            var velocity = Vector3.Normalize(target - position) * speedMove;
            velocity.Y += Time.Delta * Gravity;
            character.Move(velocity * Time.Delta);
        }

        string touched = (character.Contacts.HasFlag(Contacts.Below) ? "底部碰撞 | " : "")
            + (character.Contacts.HasFlag(Contacts.Sides) ? "四周发生碰撞 | " : "")
            + (character.Contacts.HasFlag(Contacts.Above) ? "顶部碰撞 | " : "");
        if (touched.Length > 0)
            Log.Info(touched);
    }

    protected override void OnCreate()
    {
        character = Owner.Require<CapsuleMover>();
        tweenPath = Owner.Require<PathTween>();
        // A copy of the waypoints as first set up, used as offsets from the character. Playing the
        // path overwrites the tween's own list with world positions, so reading offsets from there
        // would add the start point again on each replay.
        points = [.. tweenPath.Waypoints];
    }

    protected override void OnFrame()
    {
        var move = Vector3.Zero;
        if (Controls.IsHeld(mKeyLeft))
            move.X -= mKeyStrokeMoveStep;
        if (Controls.IsHeld(mKeyRight))
            move.X += mKeyStrokeMoveStep;
        if (Controls.IsHeld(mKeyForward))
            move.Z += mKeyStrokeMoveStep;
        if (Controls.IsHeld(mKeyBackward))
            move.Z -= mKeyStrokeMoveStep;

        // Only the key movement is rotated; the pull is added afterwards so that it stays along
        // world Y however the character is turned. At 0.02 s a frame it adds -10 × 0.02 = -0.2.
        mMoveDir = Vector3.Transform(move, Transform.Rotation);
        mMoveDir.Y += Time.Delta * Gravity;
        character.Move(mMoveDir);
        CheckCharacterCol();

        if (Controls.WentUp(Key.U))
        {
            var start = Transform.Position;
            tweenPath.Waypoints = [.. points.Select(offset => start + offset)];
            (tweenPath.Duration, tweenPath.Subdivisions, tweenPath.Ease) = (PathSeconds, PathSubdivisions, Ease.Linear);
            tweenPath.Play();
        }
    }
}
