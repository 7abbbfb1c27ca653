namespace LanternRun.Engine.Hosting;

/// <summary>The phone's own side of the app: its store, its advertising networks and its system dialogs.</summary>
public interface IPhone
{
    /// <summary>Returns at once. An answer, if there is one, comes in a later frame through <see cref="SceneObject.Tell"/>.</summary>
    void Call(string method, string argument);
}
