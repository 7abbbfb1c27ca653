namespace LanternRun.Playtest;

// The home's buildings going up: the upgrade screen's guided step, which a first player takes next, pictured while the
// builder works, as the old level squashes, as the new one springs up, and once it has settled.
internal sealed partial class WindowTour
{
    private static WindowStep[] BuildingSteps() =>
    [
        new(null, () => true, () => Press("Btn_teach_sc_xiaohao"), SettleFrames: 60),
        new("HomeUpgrade_building_1", () => true, null, SettleFrames: 0),
        new("HomeUpgrade_building_2", () => true, null, SettleFrames: 66),
        new("HomeUpgrade_building_3", () => true, null, SettleFrames: 14),
        new("HomeUpgrade_building_4", () => true, null, SettleFrames: 70),
    ];
}
