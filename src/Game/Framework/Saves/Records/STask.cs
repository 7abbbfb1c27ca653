/*
 * Holds the one record of the task save file, with lists that stay usable whatever the JSON
 * contained.
 */
using System.Text.Json.Serialization;

namespace LanternRun.Game.Framework;

/// <summary>The daily task and its progress.</summary>
public sealed class STask : IJsonOnDeserialized
{
    public int id;
    public int dayCount;
    public int randomTaskId;

    /// <summary>1 is running, 2 finished.</summary>
    public int taskState;

    public List<int> conditionIndex = [];
    public List<float> taskPlan = [];
    public List<float> taskMaxPlan = [];
    public long refreshTimeLong;

    /// <summary>
    /// A list absent from the JSON keeps its initial empty value, but an explicit null overwrites
    /// it and is replaced here.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        conditionIndex ??= [];
        taskPlan ??= [];
        taskMaxPlan ??= [];
    }
}
