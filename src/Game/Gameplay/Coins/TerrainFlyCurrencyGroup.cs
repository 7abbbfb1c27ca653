namespace LanternRun.Game.Gameplay;

/// <summary>The trail of coins in the sky, which fills only while the runner flies.</summary>
public sealed class TerrainFlyCurrencyGroup : TerrainCurrencyGroupV2
{
    public override bool IsCreate(SpawnGroupData slot) => IsFlightLayingCoins && HasRivalPassed(slot);
}
