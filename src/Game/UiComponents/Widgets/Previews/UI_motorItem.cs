namespace LanternRun.Game.UiComponents;

/// <summary>The offer of one motorbike, shown with a rider. Both move in real time, as the game may be paused behind them.</summary>
public sealed partial class UI_motorItem
{
    private const int RiderTemplate = 2301;
    private const string SeatBone = "Bip001/Bip001 Pelvis/Motor";
    private const float RiderScale = 130;
    private const float RiderYaw = 150;

    private readonly UiModelSlot _rider = new();
    private PayInfoPO _pay = null!;
    private ResPrefabId? motor;

    public MotorInfoPO inf { get; private set; } = null!;

    public int motorId => inf.id;

    /// <summary>The rider's animator; null while no rider is shown.</summary>
    private Animator? anim => _rider.Animator;

    public IReadOnlyList<int> awardIds => _pay.awardIds;

    public string payId => _pay.payId;

    /// <summary>Set by the popup while it counts this item's cool-down.</summary>
    public bool tickGuard { get; set; }

    public static string GetIcon(Currency type) => UiIcons.OfCurrency(type);

    public void Initialize(MotorInfoPO motorbike)
    {
        inf = motorbike;
        _pay = Offers.PayItem(motorbike.payId);
        tickGuard = false;
        m_Txt_name.Text = motorbike.name;
        m_Text_tejia.Text = PayTexts.ShortPrice(_pay);
        bool isCoolingDown = OrmoDateUtil.CurrentMs() <= UserDataManager.GetInstance().GetMotor(motorId).cooldownStamp;
        m_tick.Visible = isCoolingDown;
        m_tryButton.Visible = !isCoolingDown;
        Load();
    }

    /// <summary>Plays the rider's state of that name.</summary>
    public void randomAnim(string state) => anim?.Play(state);

    public void Load()
    {
        UnloadIfNeeded();
        var rider = _rider.Show(m_Com_modle, RiderTemplate, RiderScale, RiderYaw);
        motor = ResPrefabManager.GetInstance().GetPrefab(inf.resId);
        if (motor.Transform is { ChildCount: > 0 } bike)
            bike.GetChild(0).Owner.Get<Animator>()?.UsesRealTime = true;

        // Without its animator the rider has no seat, and the motorbike stands at the rider's feet instead.
        var seat = anim?.Transform.Find(SeatBone) ?? rider.Transform;
        motor.Transform.SetParent(seat, keepWorldPose: false);
        motor.Transform.LocalPosition = Vector3.Zero;
        motor.Transform.LocalScale = Vector3.One;
        motor.Transform.LocalRotation = Quaternion.Identity;
        anim?.UsesRealTime = true;
        anim?.Play("hero_motor_run");
    }

    public void UnloadIfNeeded()
    {
        _rider.Release();
        if (motor is not null)
            ResPrefabManager.GetInstance().Dispose(motor.obj);
        motor = null;
    }
}
