namespace LanternRun.Game.Meta;

/// <summary>The notifications that pass between the home's screens and scene objects.</summary>
public static class MetaNotifications
{
    /// <summary>Carries a bool: show or hide the home's treasure box.</summary>
    public const string BoxVisible = "baoXiangVisiable";

    /// <summary>Carries the <see cref="HomeUpgradeInfoPO"/> of a step that was just bought.</summary>
    public const string BuildStep = "h_upg_type";

    public const string RefreshHomeButtons = "u_home_refreshbtn";
    public const string ShowStartRipple = "immshow";

    /// <summary>Carries the <see cref="FUIInterfaceId"/> that the upgrade screen returns to.</summary>
    public const string UpgradeOpened = "onOpenup";

    /// <summary>Carries the <see cref="FUIInterfaceId"/> that the egg screen returns to.</summary>
    public const string EggsOpened = "onOpenEgg";

    /// <summary>Carries a <see cref="Toy"/> number.</summary>
    public const string ToyOpened = "onOpenYule";

    /// <summary>Carries a <see cref="Toy"/> number.</summary>
    public const string ToyRepaired = "onSetState";

    /// <summary>Carries the pad's number, 1 to 5.</summary>
    public const string DrumHit = "onJiaziguPlay";

    public const string TaskDrawn = "ui_refresh_task";
}
