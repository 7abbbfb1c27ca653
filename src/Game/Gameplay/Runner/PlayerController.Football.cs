/*
 * Spawns one football effect, keeps it in footballEffect and hangs the ball on the runner until a
 * shot sends it off. KeepBall and PassBallToMe spawn the ball if there is none, and ShootAtTheGoal
 * does nothing without one. The shot runs as a routine, and when the ball lands it gives the ball
 * back, breaks the goal and pays the prize, in that order. The ball's music lives in ball_bgm,
 * which starts in KeepBall and ends in BreakGoal.
 */
namespace LanternRun.Game.Gameplay;

// The football: dribbling, the shot, and the goal that breaks and pays.
public sealed partial class PlayerController
{
    private const int GoalFrameId = 104521;
    private const float WindUpSeconds = 0.75f;

    /// <summary>The child of the ball that shows only while it flies.</summary>
    private const string BallTrailName = "ball1";

    private EffectBase? footballEffect;
    private EffectBase? goalDestroyEffect;

    /// <summary>
    /// Looked up afresh on each use, so it turns null as soon as footballEffect does.
    /// </summary>
    private FootBall? Ball => footballEffect?.Owner.Get<FootBall>();

    public void KeepBall()
    {
        SpawnBallIfNeeded();
        if (Ball is not { } ball)
            return;
        Global.AddParentInitial(ball.Transform, Transform);
        ball.PlayAnimation(FootBall.FOLLOW_RUN, isTrigger: false, value: true);
        AudioManager.PlaySound(SoundId.receive_ball, 0);
        // Calling KeepBall again replays the receiving sound but does not lay a second track of
        // music over the first.
        ball_bgm ??= AudioManager.PlaySound(SoundId.ball_bgm, 0);
    }

    /// <summary>Takes the ball along in a jump: type 1 flicks it over the back, type 2 rolls with it.</summary>
    public void AirDribbling(bool air, int type)
    {
        if (air)
            Ball?.PlayAnimation(type switch { 2 => FootBall.ROLL_JUMP, 1 => FootBall.BACK_JUMP, _ => FootBall.STAND_JUMP });
    }

    /// <summary>The ball just rolls on through a slide.</summary>
    public void ShovelBall(bool shovel) { }

    public void StopBall()
    {
        Ball?.PlayAnimation(FootBall.FOLLOW_RUN, isTrigger: false, value: false);
        Ball?.PlayAnimation(FootBall.IDLE);
    }

    public void ShootAtTheGoal(Vector3 target)
    {
        if (Ball is { } ball)
            StartRoutine(ToShootRoutine(ball, target));
    }

    public void PassBallToMe(Vector3 from, Vector3 to)
    {
        SpawnBallIfNeeded();
        Ball?.StartMove(from, to, null);
    }

    public void BreakGoal(Vector3 effectPos)
    {
        foreach (var piece in Track.ShowTerrains)
        {
            // Copied to a list because a die delegate may change ChildDic while the loop below
            // runs.
            var parts = piece.terrain.ChildDic.Values
                .Where(element => element.Data.dataOriginId is GoalFrameId or TerrainManagerV3.FootballPointId).ToList();
            foreach (var part in parts)
            {
                if (part.Data.dataOriginId == GoalFrameId)
                    part.Owner.GetInTree<Animator>()?.SetBool("Destroy", true);
                else
                    part.CallThisDieDelegate();
            }

            // A piece with both the frame and the prize board ends the search; one with fewer
            // parts lets it go on to the next piece.
            if (parts.Count == 2)
                break;
        }

        Silence(ref ball_bgm);
        // The 3 added here undoes the 3 that AimAtTheGoal takes off: a board at height 5 gives a
        // target at 2 and an effect at 5.
        goalDestroyEffect ??= EffectPoolManager.GetInstance()
            .SpawnEffectBase(EffectId.goal_destroy_effect, effectPos + new Vector3(0, 3, 0));
    }

    private static void PayGoalPrize(int lane)
    {
        var config = PropertyManager.GetInstance();
        var prizes = config.GetPrototypeValue<GoalAwardInfoPO>(Track.footballRewardType)?.goalPrizeList;
        // Lanes -1, 0 and 1 pick prizes 0, 1 and 2. A missing list, a list that is too short or an
        // unknown award pays nothing.
        int index = lane + 1;
        if (prizes is not null && index < prizes.Count && config.GetPrototypeValue<AwardInfoPO>(prizes[index]) is { } award)
            AddToPurse((Currency)award.value1, award.value2);
    }

    private void SpawnBallIfNeeded() => footballEffect ??= EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.hero_Football);

    /// <summary>The foot of the goal's prize board, in the runner's lane.</summary>
    private Vector3 AimAtTheGoal()
    {
        var goal = Track.ShowTerrains.SelectMany(piece => piece.terrain.ChildDic.Values)
            .FirstOrDefault(element => element.Data.dataOriginId == TerrainManagerV3.FootballPointId);
        // With no prize board on the track, the runner's own position stands in, so the shot still
        // has a target.
        var point = (goal?.Transform ?? Transform).Position;
        return new Vector3(IsOnALane ? LaneX : point.X, point.Y - 3, point.Z - 0.5f);
    }

    private IEnumerator<Wait> ToShootRoutine(FootBall ball, Vector3 target)
    {
        StopBall();
        yield return Wait.Frame;

        // Taken before the wind-up, so a lane change during the 0.75 seconds or the ball's flight
        // does not alter the prize.
        int lane = (int)numberLaneNew;
        SetTrigger(TRIGGER_TO_SHOOT);
        ball.PlayAnimation(FootBall.TO_SHOOT);
        yield return Wait.Seconds(WindUpSeconds);

        // Let go of the runner first, or the flying ball would also be carried along by its
        // movement.
        ball.Transform.SetParent(null);
        ShowBallTrail(true);
        AudioManager.PlaySound(SoundId.shoot_ball, 0);
        ball.StartMove(Transform.Position, target, () =>
        {
            RemoveBall();
            BreakGoal(target);
            PayGoalPrize(lane);
        });
    }

    private void ShowBallTrail(bool show) => footballEffect?.Transform.Find(BallTrailName)?.Owner.SetActive(show);

    private void RemoveBall()
    {
        ShowBallTrail(false);
        EffectBase.GiveBack(ref footballEffect);
    }
}
