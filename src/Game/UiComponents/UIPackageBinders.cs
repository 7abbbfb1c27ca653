namespace LanternRun.Game.UiComponents;

/// <summary>Tells the toolkit which class to build for each item. The classes and binders are generated from content/ui.</summary>
public static class UIPackageBinders
{
    public static void bindAll()
    {
        gameBinder.BindAll();
        globalBinder.BindAll();
        teachBinder.BindAll();
    }
}
