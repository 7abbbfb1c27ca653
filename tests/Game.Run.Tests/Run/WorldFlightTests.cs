namespace LanternRun.Game.Tests.Run;

/// <summary>A plane taken where a world's opening lays its first prop flies over coins.</summary>
public sealed class WorldFlightTests
{
    private const long SeasideBuffPiece = 2000000018;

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
                if (!hasTakenOff && BuffAhead() is { } buff && buff - runner.GetPlayerPos().Z < 1)
                {
                    hasTakenOff = true;
                    at = $"taken at z {runner.GetPlayerPos().Z:F0}, the rival {GameManager.GetEnemyPos().Z - runner.GetPlayerPos().Z:F0} ahead";
                    BufferManager.GetInstance().AddBuffer(BufferType.Prop_Plane);
                    goldAtTakeOff = GameManager.GetInstance().GetGameCurrency(Currency.Gold);
                }

                if (runner.IsFly())
                    goldInFlight = GameManager.GetInstance().GetGameCurrency(Currency.Gold) - goldAtTakeOff;
                if (runner.IsFlaCreateGold)
                    most = Math.Max(most, World.FindAll<TerrainGoldObject>().Count(coin => coin.Owner.IsActiveInTree && coin.Transform.Position.Y > PlayerController.FlightHeight - 3));
            });
            return hasTakenOff ? $"{at}: {most} coins in the sky, {goldInFlight} gold taken in the air" : "the buff never came";
        });

        Assert.Matches("[1-9][0-9]* coins in the sky, [1-9][0-9]* gold", seen);
    }

    /// <summary>The z of the prop in the opening's buff piece, once that piece is laid.</summary>
    private static float? BuffAhead() => TerrainManagerV3.GetInstance().ShowTerrains
        .Where(piece => piece.terrain.TerrainId == SeasideBuffPiece)
        .SelectMany(piece => piece.terrain.ChildDic.Values)
        .Where(thing => thing.InfPo is { id: >= (int)TrackObjectId.DoubleGold and <= (int)TrackObjectId.Firecracker })
        .Select(thing => (float?)thing.Transform.Position.Z).FirstOrDefault();
}
