using UIWorld;

namespace LanternRun.Game.Framework;

/// <summary>A group of buttons that remembers which of them had the focus last. Its neighbours are containers.</summary>
public sealed class UWForFUIContainer : UWForFUINode
{
    public string defaultBtnName { get; private set; } = "";

    public string curBtnName { get; set; } = "";

    public Dictionary<string, UWForFUIButton> btns { get; } = [];

    public UWForFUIButton? GetBtnByName(string name) => btns.GetValueOrDefault(name);

    public void CustomLink(UWLinkPinDir dir, string linkName) => Link(dir, linkName);

    internal void Add(UWForFUIButton button, bool isDefault)
    {
        btns.Add(button.name, button);
        if (isDefault)
            defaultBtnName = curBtnName = button.name;
    }
}
