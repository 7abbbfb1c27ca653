/*
 * Turns the start and end of a buff into run state that other code reads through static getters.
 * PostAddBuffer and PostRemoveBuffer both go through ApplyBuff first, then tell the player
 * manager, then post to the UI, so listeners already find the new values. ResetGameData clears
 * this state when a run starts.
 */
namespace LanternRun.Game.Framework;

// What the running buffs mean for the run.
public sealed partial class GameManager
{
    private const float GoldGlowFadeTime = 0.2f;

    private static bool isDouble;
    private static bool isDizziness;
    private static bool isHelmet;
    private static bool isMagnet;
    private static int scoreMultiple = 1;

    public static bool IsDoubleGold() => isDouble;

    public static bool IsDizziness() => isDizziness;

    public static bool IsHelmet() => isHelmet;

    public static bool IsMagnet() => isMagnet;

    public static int GetScoreMultiple() => scoreMultiple;

    public void PostAddBuffer(BufferState state)
    {
        ApplyBuff(state.type, isOn: true);
        PlayerManager.GetInstance().CallAddBuffer(state);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_ADD_BUFFER, state);
    }

    public void PostRemoveBuffer(BufferState state)
    {
        ApplyBuff(state.type, isOn: false);
        PlayerManager.GetInstance().CallRemoveBuffer(state);
        NotificationCenter.DefaultCenter().PostNotification(NotifName.UI_REMOVE_BUFFER, state);
    }

    /// <summary>
    /// A type without a case changes nothing here, yet the player manager and the UI still hear of
    /// it.
    /// </summary>
    private void ApplyBuff(BufferType type, bool isOn)
    {
        switch (type)
        {
            case BufferType.Dizziness:
                isDizziness = isOn;
                break;
            case BufferType.Prop_Double:
                isDouble = isOn;
                AudioManager.PlaySound(SoundId.gold_doble);
                MeshRandererDoColor(isOn, GoldGlowFadeTime);
                break;
            case BufferType.Prop_Helmet:
                isHelmet = isOn;
                break;
            case BufferType.Prop_Magnet:
                isMagnet = isOn;
                break;
            // Must stay above the unguarded case, which then stands for the end of the flight. No
            // flag is kept for it.
            case BufferType.Prop_Plane when isOn:
                PlayerManager.GetInstance().CallFlyStart();
                break;
            case BufferType.Prop_Plane:
                PlayerManager.GetInstance().CallFlyFinish();
                break;
            case BufferType.Prop_DoubleScore:
                // Set rather than multiplied: a second start leaves it at 2, and one end brings it
                // back to 1.
                scoreMultiple = isOn ? 2 : 1;
                NotificationCenter.DefaultCenter().PostNotification(NotifName.GAME_UI_BUFFER_DOUBLE_SCORE, isOn);
                break;
        }
    }
}
