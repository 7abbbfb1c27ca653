namespace LanternRun.Game.Gameplay;

/// <summary>What touching an event object does.</summary>
public enum BIEventType
{
    /// <summary>A marker at which the rival waits for the runner.</summary>
    difficulty = 1,
    Prop_Double = 2,
    Prop_Helmet = 3,
    Prop_Magnet = 4,
    Prop_Plane = 5,
    Prop_Double_Score = 6,
    Prop_Add_Firecracker = 7,
    Prop_Add_TreasureBox = 8,
    Event_ChangeMap = 9,
    Event_Burrow = 10,

    /// <summary>A lollipop, collected for tasks like the next four.</summary>
    Event_BangbangTang = 11,

    /// <summary>A rubber ball.</summary>
    Event_PiQiu = 12,
    Event_Quorlin = 13,

    /// <summary>An energy gem.</summary>
    Event_NengLiangBaoShi = 14,

    /// <summary>A toy pistol.</summary>
    Event_XiaoShouQiang = 15,
    Event_InTunnel = 16,
    Event_OutTunnel = 17,
    Event_InHitEnemy = 18,
    Event_OutHitEnemy = 19,
    Event_ChangeCurve = 20,
    Event_Egg_color = 21,
    Event_Egg_golden = 22,
    Event_Egg_blue = 23,
    Event_Egg_green = 24,
    Event_KeepBall = 25,
    Event_SeeBall = 26,
    Event_ShootBall = 27,
    Event_OnMotor = 29,

    /// <summary>A gate of light that pays gold.</summary>
    Event_GuangmenJin = 30,

    /// <summary>A gate of light that pays diamonds.</summary>
    Event_GuangmenZuan = 31,
    Event_MotorCollider = 32,
    Event_Accelerate = 33,
    Event_MotorJump = 34,
    Event_MotorResult = 35,
}
