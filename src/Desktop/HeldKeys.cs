namespace LanternRun.Desktop;

/// <summary>Remembers which keys are down and reports only the changes, so that keyboard and pads may hold the same key.</summary>
internal sealed class HeldKeys
{
    public static readonly int Count = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[Count];

    public void Apply(ReadOnlySpan<bool> now, Action<Key, bool> changed)
    {
        for (int i = 0; i < _held.Length; i++)
        {
            if (now[i] != _held[i])
                changed((Key)i, _held[i] = now[i]);
        }
    }
}
