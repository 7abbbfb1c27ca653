namespace UIWorld;

/// <summary>Hands out the drawing orders of an editor's panels.</summary>
public sealed class UWIndexCounter
{
    private int index;

    public int GetNext() => ++index;
}
