namespace LanternRun.Game.DevTools.Overlays;

/// <summary>The scene editor's flag, kept in the preferences.</summary>
public static class EditorGameTools
{
    public const string P_KEY_EDITOR_STATE = "editorState";

    private const int Open = 0;
    private const int Closed = 1;

    /// <summary>The running game is never the editor.</summary>
    public static bool IsEditor() => false;

    public static void OpenEditor() => Preferences.SetInt(P_KEY_EDITOR_STATE, Open);

    public static void CloseEditor() => Preferences.SetInt(P_KEY_EDITOR_STATE, Closed);
}
