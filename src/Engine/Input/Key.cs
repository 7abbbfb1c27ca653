namespace LanternRun.Engine.Input;

/// <summary>The keys that the game can ask about. Escape is also a phone's Back key.</summary>
public enum Key
{
    Up, Down, Left, Right,
    Escape, Enter, Space, Backspace, Delete, Home, End,

    /// <summary>The system's paste shortcut, whichever keys that is.</summary>
    Paste,

    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
}
