namespace LanternRun.Art.Cast;

/// <summary>How finely a figure is modelled, for where it is seen.</summary>
public enum FigureDetail
{
    /// <summary>The home, the role screen and the result show a role large and close: every curve as it was drawn.</summary>
    Menu,

    /// <summary>
    /// The run shows the runner, the rival and the pet a third of the screen tall at most, behind the camera's shoulder:
    /// each round piece gets only as many facets as keep its outline within a pixel there.
    /// </summary>
    Run,
}
