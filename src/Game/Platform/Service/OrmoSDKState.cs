namespace LanternRun.Game.Platform;

/// <summary>What a manager is busy with. A request that finds it busy starts no work and is refused with type 66.</summary>
public enum OrmoSDKState
{
    normal = 1,
    order = 2,
    pay = 3,
    check = 4,
    login = 5,
    run = 6,
    Register = 7,
}

/// <summary>The plain answer of a service: a result type of <see cref="OrmoNotifyConfig"/> and a message.</summary>
public delegate void OnOrmoSDKDelegate(int type, string desc);
