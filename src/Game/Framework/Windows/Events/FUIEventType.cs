namespace LanternRun.Game.Framework;

/// <summary>What a row of the button table makes its button do.</summary>
public enum FUIEventType
{
    /// <summary>Opens the interface that the row's first parameter names.</summary>
    InInterface = 1,

    /// <summary>Runs the handler that the screen registered.</summary>
    Custom = 10,

    /// <summary>Goes back one interface.</summary>
    BackSpace = 110,
}
