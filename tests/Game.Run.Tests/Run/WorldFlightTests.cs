/*
 * Drives whole runs in a real game to see what a plane does to coins, to the runner and to the
 * camera. Each test starts its own game from a fixed seed, changes it and reads it back through
 * Inside, and lets time pass between the steps. The first test watches a run frame by frame and
 * folds what it saw into one string, so that a failed match shows where the plane was taken and
 * what followed. The second must be in flight before it changes the track, because it checks that
 * the flight outlives the change.
 */
namespace LanternRun.Game.Tests.Run;

/// <summary>A plane taken where a world's opening lays its first prop flies over coins.</summary>
public sealed class WorldFlightTests
{
    private const long SeasideBuffPiece = 2000000018;
    private const int CandyLevel = 102;

    [Fact]
    public void A_plane_from_the_seaside_openings_buff_flies_over_coins_that_the_rival_has_dropped()
    {
        using var game = RealRun.Start(seed: 3, home: 2);
        string seen = game.Inside(static host =>
        {
            bool hasTakenOff = false;
            int most = 0;
            long goldAtTakeOff = 0;
            long goldInFlight = 0;
            string at = "";
            RealRun.Play(host, 60, 40, everyFrame: () =>
            {
                var runner = PlayerManager.GetInstance().GetPlayerCtrl()!;
                // BuffAhead gives null until the piece is laid, so no take-off can happen before
                // then. A buff at z 120 with the runner at 119.4 leaves 0.6 and takes off; a
                // runner already past it gives a negative distance, which counts too. The flag
                // keeps this to one plane for the run.
                if (!hasTakenOff && BuffAhead() is { } buff && buff - runner.GetPlayerPos().Z < 1)
                {
                    hasTakenOff = true;
                    at = $"taken at z {runner.GetPlayerPos().Z:F0}, the rival {GameManager.GetEnemyPos().Z - runner.GetPlayerPos().Z:F0} ahead";
                    // The plane is added directly, so the test does not depend on which prop the
                    // piece happens to hold.
                    BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane);
                    goldAtTakeOff = GameManager.GetInstance().GetGameCurrency(Currency.Gold);
                }

                // Overwritten on each frame of flight, so the last value stays once the runner
                // lands, and gold picked up on the ground afterwards is left out.
                if (runner.IsFly())
                    goldInFlight = GameManager.GetInstance().GetGameCurrency(Currency.Gold) - goldAtTakeOff;
                // Keeps the highest number of live coins seen in a single frame. The height limit,
                // 3 below the flight height, leaves out coins lying lower down.
                if (runner.IsFlaCreateGold)
                    most = Math.Max(most, World.FindAll<TerrainGoldObject>().Count(coin => coin.Owner.IsActiveInTree && coin.Transform.Position.Y > PlayerController.FlightHeight - 3));
            });
            return hasTakenOff ? $"{at}: {most} coins in the sky, {goldInFlight} gold taken in the air" : "the buff never came";
        });

        // Both numbers must start with a digit from 1 to 9, so "0 coins", "0 gold" and "the buff
        // never came" all fail.
        Assert.Matches("[1-9][0-9]* coins in the sky, [1-9][0-9]* gold", seen);
    }

    /// <summary>The runner is put back at the start of the new track; the camera must not stay where the old one ended.</summary>
    [Fact]
    public void A_plane_flown_into_a_special_level_is_chased_from_above_and_behind_as_soon_as_the_new_track_stands()
    {
        using var game = RealRun.Start(seed: 4);
        game.Inside(static () => BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane));
        game.RunUntil(static () => Runner.CurrentState is PlayerEntityFlyFlay, timeoutSeconds: 3);
        game.RunSeconds(1);
        float before = game.Inside(static () => Runner.GetPlayerPos().Z);
        game.Inside(static () => TerrainManagerV3.GetInstance().InSpecialHome(Config.Row<HomeInfoPO>(CandyLevel)));
        game.RunUntil(static () => !TerrainManagerV3.IsCreateSpecial, timeoutSeconds: 3);

        // Both positions come out of one call, so they belong to the same moment; read apart, the
        // camera could be compared with a runner who has moved on.
        var (camera, runner) = game.Inside(static () => (GameManager.GetInstance().CameraContrl.Transform.Position, Runner.GetPlayerPos()));
        Assert.True(runner.Z < before - 50, $"the runner went from z {before} to {runner.Z}");
        Assert.True(game.Inside(static () => Runner.IsFly()));
        // A runner at z 10 puts the camera at -6.5, give or take 0.5.
        Assert.Equal(runner.Z - 16.5f, camera.Z, 0.5f);
        Assert.Equal(runner.Y + 7, camera.Y, 0.5f);
    }

    private static PlayerController Runner => PlayerManager.GetInstance().GetPlayerCtrl()!;

    /// <summary>The z of the prop in the opening's buff piece, once that piece is laid.</summary>
    private static float? BuffAhead() => TerrainManagerV3.GetInstance().ShowTerrains
        .Where(piece => piece.terrain.TerrainId == SeasideBuffPiece)
        .SelectMany(piece => piece.terrain.ChildDic.Values)
        .Where(thing => thing.InfPo is { id: >= (int)TrackObjectId.DoubleGold and <= (int)TrackObjectId.Firecracker })
        .Select(thing => (float?)thing.Transform.Position.Z).FirstOrDefault();
}
