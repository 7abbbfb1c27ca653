using System.Text;

namespace LanternRun.Engine.Assets;

/// <summary>A packaged file of bytes or text.</summary>
public sealed record DataAsset(string Name, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
