using System.Xml.Linq;

namespace LanternRun.Engine.Ui;

/// <summary>One layout of a package. Only an item with an id has a URL that a class can be registered under.</summary>
internal sealed record UiItem(string Name, string? IdUrl, XElement Layout);
