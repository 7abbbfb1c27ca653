namespace LanternRun.Desktop.Graphics;

/// <summary>The machine cannot draw the game: no display, or no OpenGL 3.3. The message completes "cannot open the window: …".</summary>
public sealed class GraphicsUnavailableException(string reason) : Exception(reason);
