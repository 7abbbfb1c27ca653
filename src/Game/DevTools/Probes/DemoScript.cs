/*
 * Shows live pad state as a table that is laid out afresh on every GUI pass. The first frame
 * starts the joystick layer for PLAYER_NUM pads; each pass then draws one column of labels and one
 * column per pad, asking for every key bit as it goes. Rows line up only by their order, so a line
 * added in DrawLabels needs its partner at the same place in DrawState.
 */
using RectangleF = System.Drawing.RectangleF;

namespace LanternRun.Game.DevTools.Probes;

/// <summary>The gamepad test page: which keys each of two pads holds, beside the names of the pads plugged in.</summary>
public sealed class DemoScript : Component
{
    public const int PLAYER_NUM = 2;

    private const float AreaTop = 20;
    private const float LabelColumnWidth = 50;
    private const float PadColumnGap = 45;

    /// <summary>The key rows in the order of the page, with the bits that the pads report for them.</summary>
    public static readonly (string Label, int Bit)[] KeyRows =
    [
        ("A", OrmoJoyConst.KEY_A), ("B", OrmoJoyConst.KEY_B), ("X", OrmoJoyConst.KEY_X), ("Y", OrmoJoyConst.KEY_Y),
        ("R2", OrmoJoyConst.KEY_R2), ("R1", OrmoJoyConst.KEY_R1), ("L1", OrmoJoyConst.KEY_L1), ("L2", OrmoJoyConst.KEY_L2),
        ("Left", OrmoJoyConst.KEY_PAD_LEFT), ("Right", OrmoJoyConst.KEY_PAD_RIGHT), ("Up", OrmoJoyConst.KEY_PAD_UP),
        ("Down", OrmoJoyConst.KEY_PAD_DOWN), ("LeftStick", OrmoJoyConst.KEY_LEFT_STICK), ("RightStick", OrmoJoyConst.KEY_RIGHT_STICK),
    ];

    public static readonly (string Label, int Bit)[] MenuRows = [("BACK", OrmoJoyConst.KEY_BACK), ("ENTER", OrmoJoyConst.KEY_ENTER)];

    protected override void OnFirstFrame() => OrmoJoystick.initSdk(PLAYER_NUM);

    protected override void OnGui()
    {
        Gui.BeginArea(new RectangleF(0, AreaTop, Screen.Width, Screen.Height));
        Gui.BeginHorizontal();
        // Together with the flexible space after the last column, this centres the table across
        // the area.
        Gui.FlexibleSpace();
        DrawLabels();
        // Pad ids count from 0, so the headings read Gamepad 0 and Gamepad 1.
        for (int pad = 0; pad < PLAYER_NUM; pad++)
            DrawState(pad);
        Gui.FlexibleSpace();
        Gui.EndHorizontal();
        Gui.EndArea();
    }

    private static void DrawLabels()
    {
        Gui.BeginVertical();
        // The blank line takes the row that the pad heading fills in the other columns.
        Gui.Label(" ", LabelColumnWidth);
        foreach (var (label, _) in KeyRows)
            Gui.Label(label);
        Gui.Label("");
        foreach (var (label, _) in MenuRows)
            Gui.Label(label);
        Gui.Label("Description");
        Gui.Label("");
        Gui.Label("LeftStickAxis");
        Gui.Label("rightStickAxis");
        Gui.Label("Description");
        foreach (string name in Controls.PadNames)
            Gui.Label("joyName=" + name);
        Gui.EndVertical();
    }

    private static void DrawState(int controller)
    {
        Gui.Space(PadColumnGap);
        Gui.BeginVertical();
        Gui.Label("Gamepad " + controller);
        foreach (var (_, bit) in KeyRows)
            Gui.Label(OrmoJoystick.GetButtonHold(bit, controller).ToString());
        Gui.Label("");
        foreach (var (_, bit) in MenuRows)
            Gui.Label(OrmoJoystick.GetButtonHold(bit, controller).ToString());
        // When no player is found for this id, the null becomes False, the same text as for a
        // device that is not a gamepad. The row is level with the first Description label.
        Gui.Label((OrmoJoystick.getPlayerById(controller)?.IsGamePad ?? false).ToString());
        Gui.Label("");
        Gui.EndVertical();
    }
}
