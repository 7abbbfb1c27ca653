/*
 * Starts and ends flights by adding and removing the Prop_Plane buffer, then follows the runner
 * through its states: take-off, level flight, fall, parachute, landing and back to
 * PlayerEntityRun. Removing the buffer stands for the plane's breakdown, so no test has to wait
 * for the plane to run out. AllowFlightWithoutCoins is called on each stage before the first plane
 * is added. The two time constants place the checks just before or just after a change of state.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>The plane: take-off, flight, the fall, the parachute and the landing, and what a motorbike does meanwhile.</summary>
[Collection(RunStage.Collection)]
public sealed class FlightTests
{
    /// <summary>
    /// From taking the plane until level flight, when steering starts to work.
    /// </summary>
    private const float TakeOffSeconds = 1.4f;

    /// <summary>From the plane's breakdown until the parachute opens.</summary>
    private const float FallSeconds = 4.4f;

    [Fact]
    public void A_plane_climbs_unsteerable_to_flying_height_flies_between_lanes_and_comes_down_by_parachute()
    {
        using var stage = RunStage.Start();
        stage.AllowFlightWithoutCoins();
        stage.Game.Inside(static () => BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane));
        Assert.Equal(nameof(PlayerEntityFlyTakeoff), stage.Game.Inside(static () => RunStage.StateName));
        // Well inside the climb, where a left flick must leave the target lane unchanged.
        stage.Game.RunSeconds(0.5);
        stage.Game.Press(Key.Left);
        Assert.Equal(0, stage.Game.Inside(static () => (int)RunStage.Runner.NumberLaneNew));

        // Together with the half second above this makes 1.5 s, a tenth past the end of the
        // take-off.
        stage.Game.RunSeconds(TakeOffSeconds - 0.4);
        Assert.Equal(nameof(PlayerEntityFlyFlay), stage.Game.Inside(static () => RunStage.StateName));
        Assert.Equal(PlayerController.FlightHeight, stage.Game.Inside(static () => RunStage.At.Y), 0.1f);
        stage.Game.Press(Key.Left);
        Assert.Equal(nameof(PlayerEntityFlyFlayLeft), stage.Game.Inside(static () => RunStage.StateName));
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityFlyFlay, timeoutSeconds: 1.5);
        Assert.Equal(-RunStage.Lane, stage.Game.Inside(static () => RunStage.At.X), 0.5f);
        // Changing lanes must not cost any height.
        Assert.Equal(PlayerController.FlightHeight, stage.Game.Inside(static () => RunStage.At.Y), 0.1f);

        stage.Game.Inside(static () => BufferManager.GetInstance().RemoveBuffer(BufferType.Prop_Plane));
        Assert.Equal(nameof(PlayerEntityFlyFlayFall), stage.Game.Inside(static () => RunStage.StateName));
        stage.Game.RunSeconds(FallSeconds + 0.1);
        Assert.Equal(nameof(PlayerEntityFlyFlayParachute), stage.Game.Inside(static () => RunStage.StateName));
        // The runner is in the left lane by now, so this flick brings it back to the middle, which
        // is why X is expected to end at 0.
        stage.Game.Press(Key.Right);
        Assert.Equal(nameof(PlayerEntityFlyFlayLandRight), stage.Game.Inside(static () => RunStage.StateName));

        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityRun, timeoutSeconds: 3);
        Assert.False(stage.Game.Inside(static () => RunStage.Runner.IsFly()));
        Assert.InRange(stage.Game.Inside(static () => RunStage.At.Y), 0, 0.1f);
        // The extra two seconds let the sideways move finish and the flight's isFlyRemoveObject
        // flag go down again.
        stage.Game.RunSeconds(2);
        Assert.Equal(0, stage.Game.Inside(static () => RunStage.At.X), 0.05f);
        Assert.False(stage.Game.Inside(static () => GameManager.isFlyRemoveObject));
    }

    /// <summary>A new plane taken while the old one is still coming down starts a whole new flight.</summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(FallSeconds + 0.3)]
    public void A_plane_taken_during_the_fall_or_under_the_parachute_flies_a_full_flight(double secondsAfterTheBreakdown)
    {
        // Half a second falls within the 4.4 s fall; 4.7 s is past it, with the parachute already
        // open.
        using var stage = RunStage.Start();
        stage.AllowFlightWithoutCoins();
        stage.Game.Inside(static () => BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane));
        stage.Game.RunSeconds(TakeOffSeconds + 0.5);
        stage.Game.Inside(static () => BufferManager.GetInstance().RemoveBuffer(BufferType.Prop_Plane));
        stage.Game.RunSeconds(secondsAfterTheBreakdown);

        // The new plane's duration is read at once, because it limits how long the test may wait
        // before this plane breaks down too.
        float lasts = stage.Game.Inside(static () =>
        {
            BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane);
            return BufferManager.GetInstance().GetBuffer(BufferType.Prop_Plane).durationTime;
        });
        stage.Game.RunSeconds(TakeOffSeconds + 0.2);
        Assert.Equal(nameof(PlayerEntityFlyFlay), stage.Game.Inside(static () => RunStage.StateName));

        // Past the moment at which the old plane's fall would have ended, while the new one still flies.
        Assert.True(lasts > FallSeconds, $"a plane of {lasts} s");
        // Subtracts the 1.6 s already flown. A plane of 10 s gives 4.4 - 1.6 + 0.1 = 2.9 s more,
        // 4.5 s in all, just past the old fall's end. A plane of 4.5 s gives 2.7 s more, 4.3 s in
        // all, which stays 0.2 s short of its own end.
        stage.Game.RunSeconds(Math.Min(FallSeconds, lasts - 0.3) - TakeOffSeconds - 0.2 + 0.1);
        Assert.Equal(nameof(PlayerEntityFlyFlay), stage.Game.Inside(static () => RunStage.StateName));
        Assert.Equal(PlayerController.FlightHeight, stage.Game.Inside(static () => RunStage.At.Y), 0.1f);
        Assert.True(stage.Game.Inside(static () => GameManager.isFlyRemoveObject));
        // Counts active planes under the runner, so an old plane left showing beside the new one
        // would fail here.
        Assert.Equal(1, stage.Game.Inside(static () =>
            RunStage.Runner.GetT().Owner.GetAllInTree<PlaneControl>().Count(plane => plane.Owner.IsActiveInTree)));
    }

    [Fact]
    public void A_helmet_that_saves_the_runner_from_a_burrow_under_the_parachute_ends_the_flight()
    {
        using var stage = RunStage.Start();
        stage.AllowFlightWithoutCoins();
        stage.Game.Inside(static () => BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane));
        stage.Game.RunSeconds(TakeOffSeconds + 0.5);
        stage.Game.Inside(static () => BufferManager.GetInstance().RemoveBuffer(BufferType.Prop_Plane));
        stage.Game.RunSeconds(FallSeconds + 0.2);
        // The helmet has to be on before the burrow appears, because the burrow is only 3 ahead.
        stage.Game.Press(Key.U);
        stage.Game.Inside(static () => { _ = RunStage.Event(BIEventType.Event_Burrow, RunStage.At.Z + 3); });
        // The helmet going off is the sign that the burrow was met and survived.
        stage.Game.RunUntil(static () => !GameManager.IsHelmet(), timeoutSeconds: 1);

        Assert.False(stage.Game.Inside(static () => RunStage.Runner.IsFly()));
        Assert.Equal(nameof(PlayerEntityRun), stage.Game.Inside(static () => RunStage.StateName));
        // Collecting names instead of a count lets a failure say which parachute was left open.
        Assert.Empty(stage.Game.Inside(static () => World.FindAll<ParachuteController>().Where(chute => chute.Owner.IsActiveInTree)
            .Select(chute => chute.Owner.Name).ToList()));

        // Barriers count again: the runner is no longer a flier.
        stage.Game.RunSeconds(0.5);
        stage.Game.Inside(static () => { _ = RunStage.Barrier("wall", new Vector3(0, 1.5f, RunStage.At.Z + 4), new Vector3(2, 3, 1)); });
        stage.Game.RunUntil(static () => GameManager.IsGameOver(), timeoutSeconds: 1);
    }

    /// <summary>
    /// Where the motorbike is when the plane is taken: there is none, it is being ridden, or it has
    /// been put away beforehand.
    /// </summary>
    public enum Bike
    {
        None,
        Riding,
        PutAwayForTheBall,
    }

    /// <summary>A motorbike put away for a flight, or already put away for the football, is given back free on landing.</summary>
    [Theory]
    [InlineData(Bike.None, false)]
    [InlineData(Bike.Riding, true)]
    [InlineData(Bike.PutAwayForTheBall, true)]
    public void A_flight_gives_back_the_motorbike_it_put_away_without_using_a_ride(Bike bike, bool ridesAfterwards)
    {
        using var stage = RunStage.Start(motorId: bike == Bike.None ? 0 : 2201);
        stage.AllowFlightWithoutCoins();
        // The flight then finds no motorbike under the runner, yet must still give one back after
        // landing.
        if (bike == Bike.PutAwayForTheBall)
            stage.Game.Inside(static () => RunStage.Runner.CacheMotorIfNeeded());
        // Taken before the flight, to show afterwards that the returned motorbike didn't use up a
        // ride.
        int rides = stage.Game.Inside(static () => UserDataManager.GetInstance().GetUser().motorReaminCount);
        // The observer is registered before the plane is added, so that no onMotor notification of
        // this flight is missed. The list serves both as the observer object and as the record of
        // the values sent.
        stage.Game.Inside(static () =>
        {
            var offers = new List<bool>();
            NotificationCenter.DefaultCenter().AddObserver(offers, note => offers.Add((bool)note.Object!), NotifName.onMotor);
            OfferLog.Offers = offers;
            BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane);
        });
        // Whatever the starting case, nobody rides during the flight.
        Assert.False(stage.Game.Inside(static () => RunStage.Runner.isMotor));
        stage.Game.RunSeconds(TakeOffSeconds + 0.5);
        stage.Game.Inside(static () => BufferManager.GetInstance().RemoveBuffer(BufferType.Prop_Plane));
        stage.Game.RunUntil(static () => RunStage.Runner.CurrentState is PlayerEntityRun, timeoutSeconds: FallSeconds + 3);

        Assert.Equal(ridesAfterwards, stage.Game.Inside(static () => RunStage.Runner.isMotor));
        Assert.Equal(rides, stage.Game.Inside(static () => UserDataManager.GetInstance().GetUser().motorReaminCount));
        // Without a bike to give back, the landing offers one.
        Assert.Equal(!ridesAfterwards, stage.Game.Inside(static () => OfferLog.Offers.LastOrDefault()));
    }

    /// <summary>
    /// Keeps the onMotor values between separate calls into the game. The last value decides; an
    /// empty list reads as false, which is also the result expected when a motorbike is given back.
    /// </summary>
    private static class OfferLog
    {
        public static List<bool> Offers { get; set; } = [];
    }
}
