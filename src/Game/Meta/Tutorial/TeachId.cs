namespace LanternRun.Game.Meta;

/// <summary>The tutorial's saved step, named after what the player is to do next.</summary>
public enum TeachId
{
    InRunning = 1,
    InHomeUpgrade = 2,

    /// <summary>Staged like <see cref="InHomeUpgrade"/>; no step leads here.</summary>
    UpgradeSc = 3,

    /// <summary>The guided building is up; another run is due.</summary>
    UpgradeSc_Finish = 4,

    InTreasureBox = 5,

    /// <summary>The egg's timer runs, and may be skipped for free.</summary>
    TreasureBoxOpenFinish = 6,

    /// <summary>The egg machine's free turn is due.</summary>
    TreasureBuyOpen = 7,

    /// <summary>Only the way back home is left.</summary>
    TreasureClickFreeFinish = 8,

    Finish = 100,
}
