/*
 * Runs the drum kit from loading to clean-up. A pad press arrives as a notification in
 * OnJiaziguPlay, which counts it towards breakage and then strikes the pad through
 * PlayJiaziguWithIndex. UpdateRhythm runs each frame, starts a rhythm after five idle seconds or
 * on a keypad key, and strikes through the same method without counting. Pads are numbered from 1,
 * while jiaziguAnims starts at 0. Breaking opens the wait window, and RepairDrumKit undoes it.
 */
namespace LanternRun.Game.Meta;

// The drum kit: hit pad by pad, playing rhythms by itself when left alone, and breaking when played too hard.
public sealed partial class FUIWindow_YuleVO
{
    private const int jiaziguBrokeTotalTimes = 200;
    private const int jiaziguQuickBrokeTimes = 16;
    private const float jiaziguQuickBrokeTime = 2;
    private const float jiaziguAutoPlayTime = 5;
    private const int PadCount = 5;
    private const int RestingClip = 0, BreakingClip = 6, BrokenClip = 7;
    private const int NoRhythm = -1;
    private const int BeatsPerSecond = 4;

    /// <summary>The stick lands this long after its swing starts.</summary>
    private const float SwingSeconds = 0.1f;

    private readonly Animator?[] jiaziguAnims = new Animator?[PadCount];
    /// <summary>
    /// When the player's recent hits fell, oldest first; OnJiaziguPlay drops those more than two
    /// seconds old.
    /// </summary>
    private readonly Queue<double> playTimes = [];
    private SceneObject? _drumKit;
    private SceneObject? leftGuchui;
    private SceneObject? rightGuchui;
    private JiaziguData? jiezou;
    private int jiaziguTotalTimes;
    private int jiaziguPlayIndex = NoRhythm;
    private int jiezouIndex;
    /// <summary>
    /// Counts in beats, not seconds; a beat is due once it passes 1.
    /// </summary>
    private float jiezouTimer;
    private float jiaziguWaitTimer;
    private int _musicSetting;

    public void SetBroken()
    {
        // Only the clip changes here; jiaziguIsBroken is what makes OnJiaziguPlay and UpdateRhythm
        // stop.
        PlayOnEveryPad(BreakingClip);
        jiaziguIsBroken = true;
        jiaziguPlayIndex = NoRhythm;
        if (isJiazigu)
            FUIWindow_WanjuVO.Show().InitTime(Toy.DrumKit);
        AudioManager.PlaySound(SoundId.jiazigu_huaidiao);
    }

    public void PlayJiaziguWithIndex(int pad)
    {
        jiaziguAnims[pad - 1]?.Play(PlayerEntityJiazigu.ClipOf(pad), restart: true);
        PlayerEntityJiazigu.Instance.PlayWithIndex(pad);
        // Adding pad - 1 to the first drum sound relies on the sound ids following the pads'
        // order.
        After(SwingSeconds, () => AudioManager.PlaySound(SoundId.jiazigu_jungu + (pad - 1)));
    }

    private static void SetMusic(int setting)
    {
        UserDataManager.GetInstance().SetGameSetting(SettingType.music, setting);
        AudioManager.SetBGMOff();
    }

    private void OpenDrumKit()
    {
        StartRoutine(LoadDrumKit());
        // The player's music setting is kept before 0 is written over it; CloseDrumKit writes it
        // back.
        _musicSetting = UserDataManager.GetInstance().GetGameSetting(SettingType.music, 1);
        SetMusic(0);
        playTimes.Clear();
        jiaziguTotalTimes = 0;
        StopRhythm();
    }

    private void CloseDrumKit()
    {
        jiaziguPlayIndex = NoRhythm;
        _drumKit?.Destroy();
        leftGuchui?.Destroy();
        rightGuchui?.Destroy();
        _drumKit = leftGuchui = rightGuchui = null;
        // With the animators gone, a later PlayOnEveryPad passes over the empty places and does
        // nothing.
        Array.Clear(jiaziguAnims);
        SetMusic(_musicSetting);
    }

    private IEnumerator<Wait> LoadDrumKit()
    {
        // The kit comes first because SetUpDrumKit finds playerTrans, under which PutInHand looks
        // for the hands.
        yield return Wait.For(Load("Hero/Hero_Jiazigu", SetUpDrumKit));
        jiezou = AssetStore.Load<JiaziguData>("Hero/JiaziguJiepai");
        yield return Wait.For(Load("Hero/guchui", stick =>
        {
            leftGuchui = PutInHand(stick, "L", new(-0.19f, 0.026f, -0.186f), new(-46.436f, 119.063f, -93.844f));
            rightGuchui = PutInHand(stick, "R", new(-0.183f, -0.015f, 0.242f), new(63.75383f, 101.7066f, 125.4563f));
        }));
        // A kit broken on an earlier visit shows its broken clip, then either the rest of its wait
        // or, if that has run out, its repair.
        if (!jiaziguIsBroken)
            yield break;
        PlayOnEveryPad(BrokenClip);
        ShowWaitOrRepair(Toy.DrumKit);
    }

    private void SetUpDrumKit(Template template)
    {
        _drumKit = template.Instantiate();
        foreach (var pad in _drumKit.GetAllInTree<JiaziguCollider>())
            jiaziguAnims[pad.index - 1] = pad.Owner.GetInAncestors<Animator>();
        playerTrans = HomeManager.GetInstance().ChangeToYuleState(true);
        _drumKit.Transform.LocalPosition = playerTrans.LocalPosition;
        _drumKit.Transform.LocalScale = Vector3.One;
        _drumKit.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
    }

    private SceneObject PutInHand(Template template, string side, Vector3 position, Vector3 angles)
    {
        var hand = playerTrans?.Find("Offset/hero/Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Neck/"
            + $"Bip001 {side} Clavicle/Bip001 {side} UpperArm/Bip001 {side} Forearm/Bip001 {side} Hand");
        var stick = template.Instantiate(hand);
        stick.Transform.LocalPosition = position;
        stick.Transform.LocalEulerAngles = angles;
        return stick;
    }

    private void PlayOnEveryPad(int clip)
    {
        foreach (var pad in jiaziguAnims)
            pad?.Play(PlayerEntityJiazigu.ClipOf(clip));
    }

    private void RepairDrumKit()
    {
        jiaziguTotalTimes = 0;
        jiaziguIsBroken = false;
        PlayOnEveryPad(RestingClip);
    }

    private void OnJiaziguPlay(Notification notification)
    {
        if (jiaziguIsBroken)
            return;
        jiaziguTotalTimes++;
        playTimes.Enqueue(Time.RealElapsed);
        // The time just added is too new to be dropped, so Peek does not meet an empty queue.
        while (Time.RealElapsed - playTimes.Peek() > jiaziguQuickBrokeTime)
            playTimes.Dequeue();
        // The 17th hit within two seconds breaks the kit, as does the 201st since it was opened or
        // repaired. The breaking hit strikes no pad.
        if (playTimes.Count > jiaziguQuickBrokeTimes || jiaziguTotalTimes > jiaziguBrokeTotalTimes)
        {
            SetBroken();
            return;
        }
        PlayJiaziguWithIndex((int)notification.Object!);
        // A hit by the player cuts off a running rhythm and starts the five idle seconds anew.
        StopRhythm();
    }

    private void UpdateRhythm()
    {
        if (jiezou is not { datas: var rhythms } || jiaziguIsBroken || _drumKit is null)
            return;
        // The idle time grows only while no rhythm plays, because the first test fails otherwise.
        if (jiaziguPlayIndex == NoRhythm && (jiaziguWaitTimer += Time.Delta) > jiaziguAutoPlayTime && rhythms.Length > 0)
            StartRhythm(Dice.Range(0, rhythms.Length));
        for (var key = Key.Keypad0; key <= Key.Keypad9; key++)
        {
            // A key works only if a rhythm has its number, and it replaces the one playing.
            if (key - Key.Keypad0 < rhythms.Length && Controls.WentDown(key))
                StartRhythm(key - Key.Keypad0);
        }
        if (jiaziguPlayIndex != NoRhythm)
            AdvanceRhythm(rhythms[jiaziguPlayIndex]);
    }

    private void StartRhythm(int index) => (jiaziguPlayIndex, jiezouIndex, jiezouTimer) = (index, 0, 0);

    private void StopRhythm() => (jiaziguPlayIndex, jiaziguWaitTimer) = (NoRhythm, 0);

    private void AdvanceRhythm(JiaziguData.JiaziguJiezou rhythm)
    {
        // At speed 1 the timer gains 4 a second, so a beat falls every 0.25 seconds.
        jiezouTimer += Time.Delta * BeatsPerSecond * rhythm.speed;
        if (jiezouTimer <= 1)
            return;
        // Taking off 1 instead of setting 0 carries the surplus over, so the tempo does not drift
        // with the frame length.
        jiezouTimer--;
        var beat = rhythm.jiezou[jiezouIndex++];
        // The beat is already read, so the last one still sounds. Without the stop, the next beat
        // would read past the end of the array.
        if (jiezouIndex == rhythm.jiezou.Length)
            StopRhythm();
        for (int pad = 1; pad <= PadCount; pad++)
        {
            // One beat can strike several pads: 6 is 2 + 4, the flags of pads 1 and 2.
            if ((beat & JiaziguData.FlagOf(pad)) != 0)
                PlayJiaziguWithIndex(pad);
        }
    }
}
