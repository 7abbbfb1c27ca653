namespace LanternRun.Game.Gameplay;

/// <summary>What a track event does to the runner who touches it.</summary>
public enum BIEventType
{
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

    /// <summary>The first of five things that daily tasks ask for: lollipop, ball, keepsake, energy gem, toy pistol.</summary>
    Event_BangbangTang = 11,
    Event_PiQiu = 12,
    Event_Quorlin = 13,
    Event_NengLiangBaoShi = 14,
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

    /// <summary>A gate of light that pays gold; the next pays diamonds.</summary>
    Event_GuangmenJin = 30,
    Event_GuangmenZuan = 31,
    Event_MotorCollider = 32,
    Event_Accelerate = 33,
    Event_MotorJump = 34,
    Event_MotorResult = 35,
}
