namespace LanternRun.Game.Framework;

/// <summary>Weighted random choice.</summary>
public static class OrmoRandomUtil
{
    /// <summary>An index drawn by its weight; -1 when nothing has weight, or the draw hits the very end of the range.</summary>
    public static int RandomPropIndex(IReadOnlyList<float> odds)
    {
        float sum = 0;
        for (int i = 0; i < odds.Count; i++)
            sum += odds[i];

        float draw = Dice.Range(0f, sum);
        float total = 0;
        for (int i = 0; i < odds.Count; i++)
        {
            total += odds[i];
            if (draw < total)
                return i;
        }

        return -1;
    }
}
