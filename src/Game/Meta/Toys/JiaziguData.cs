namespace LanternRun.Game.Meta;

/// <summary>The rhythms that the drum kit plays by itself.</summary>
public sealed record JiaziguData(JiaziguData.JiaziguJiezou[] datas)
{
    /// <summary>The pads struck on one beat: snare, hi-hat, tom, cymbal and bass drum. "kong" is a rest.</summary>
    [Flags]
    public enum JiaziguDefine
    {
        kong = 0,
        jun_gun = 2,
        cai_cha = 4,
        tong_gu = 8,
        diao_cha = 16,
        di_gu = 32,
    }

    /// <summary>The flag of a pad, 1 to 5.</summary>
    public static JiaziguDefine FlagOf(int pad) => (JiaziguDefine)(1 << pad);

    /// <summary>One rhythm; it plays 4 × <paramref name="speed"/> beats a second.</summary>
    public sealed record JiaziguJiezou(float speed, JiaziguDefine[] jiezou);
}
