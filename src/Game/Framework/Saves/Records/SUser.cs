using System.Text.Json.Serialization;

namespace LanternRun.Game.Framework;

/// <summary>The player's selections, counters and stamps.</summary>
public sealed class SUser : IJsonOnDeserialized
{
    public int id;
    public int selectHeroId;
    public int selectHomeId;
    public int scoreMultiple;
    public long highScores;
    public int teachPlan;

    /// <summary>The queue of unopened eggs, as <see cref="Currency"/> values.</summary>
    public List<int> addEggSort = [];

    public int giftCount;
    public int selectMotorId;

    /// <summary>The player's own role while a lent one runs in its place.</summary>
    public int lastHeroId;

    /// <summary>Whether the motorbike is on trial.</summary>
    public int isMotorShiwan;

    /// <summary>Runs left with the motorbike.</summary>
    public int motorReaminCount;

    /// <summary>Whether the treasure box was bought.</summary>
    public int isBaoxiangBuy;

    /// <summary>The stamp of the home's treasure box.</summary>
    public float baoXiangStamp;

    /// <summary>The stamp of the free treasure box.</summary>
    public float baoXiangFreeStamp;

    /// <summary>Until when ads are removed. It may lie beyond any <see cref="DateTime"/>.</summary>
    public long removeAdStamp;

    public long reviewStamp;
    public int videoEggCount;
    public long videoEggStamp;
    public int videoBuildCount;
    public long videoBuildStamp;

    void IJsonOnDeserialized.OnDeserialized() => addEggSort ??= [];
}
