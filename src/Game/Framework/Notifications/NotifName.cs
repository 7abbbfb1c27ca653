/*
 * Holds the keys under which NotificationCenter files its handlers, so observer and poster meet
 * only when both use the same text, letter case included. A post under a text without observers
 * returns silently, so a mistyped name shows up as a missing reaction and not as an error. Two
 * constants with equal text would share their handlers, so each value must stay distinct.
 */
namespace LanternRun.Game.Framework;

/// <summary>The names posted through the <see cref="NotificationCenter"/>.</summary>
public static class NotifName
{
    public const string EGG_OPEN_COMPLETED = "egg_open_completed";
    public const string GAME_CTRL_MOVE_LR = "g_c_m_lr";
    public const string GAME_UI_RUN_T_INDEX = "g_u_r_t_index";
    public const string GAME_UI_BUFFER_DOUBLE_SCORE = "g_u_b_d_s";
    public const string UI_LOADING_PROGRESS = "ui_l_progress";
    public const string UI_REFRESH_CURRENCY = "ui_refresh_currency";
    public const string UI_GAME_FLASH_WHITE = "u_g_f_white";
    /// <summary>
    /// This and the next value name the colour that the fade ends on: black here, clear there.
    /// </summary>
    public const string UI_GAME_CLEAR_TO_BLACK = "u_g_f_black";
    public const string UI_GAME_BLACK_TO_CLEAR = "u_g_f_clear";
    public const string GAME_UI_ADD_GOLD = "g_u_add_g";
    /// <summary>
    /// Its user info is keyed by Constant's Notify_U_T_ texts, "type" and "last"; a Notification
    /// keeps the first value written under a key.
    /// </summary>
    public const string HOME_UPGRADE_TYPE = "h_upg_type";
    public const string UI_ADD_BUFFER = "ui_add_buffer";
    public const string UI_REMOVE_BUFFER = "ui_remove_buffer";
    public const string AUDIO_UPDATE_OFF = "audio_update_off";
    public const string GAME_PROP_MAGNET_CHILD_EFFECT = "g_p_m_c_e";
    public const string UI_GAME_ADD_EVENT_CURRENCY = "u_g_event_add_cur";
    public const string UI_GAME_TASKUPDATE = "u_g_t_update";
    public const string UI_REFRESH_TASK = "ui_refresh_task";
    /// <summary>
    /// AnimationEvent posts a clip's event text unchanged, so a name that a clip raises has to
    /// match the text in that clip exactly.
    /// </summary>
    public const string ANI_StartGameAnimationOver = "StartGameAnimationOver";
    public const string ANI_PlayCarDestroy = "PlayCarDestroy";
    public const string UI_TEACH_GAME = "u_teach_g";
    public const string GAME_TUNNEL_BACKGROUND_MOVE = "g_tunnle_b_m";
    public const string GAME_TUNNEL_BACKGROUND_SETPOSTION = "g_tunnel_b_m_set";
    public const string UI_HOME_REFRESHBTN = "u_home_refreshbtn";
    public const string DATA_TAVI_WWWDATA = "tavi_wwwdata";
    public const string onMotor = "onMotor";
    public const string onOpenEgg = "onOpenEgg";

    /// <summary>The entertainment room is opened.</summary>
    public const string onOpenYule = "onOpenYule";

    /// <summary>A drum of the drum kit was touched.</summary>
    public const string onJiaziguPlay = "onJiaziguPlay";

    public const string onJSetState = "onSetState";
    public const string onOpenup = "onOpenup";
    public const string immshow = "immshow";

    /// <summary>The home's treasure box is shown or hidden.</summary>
    public const string baoXiangVisiable = "baoXiangVisiable";

    public const string PetBehaviour = "PetBehaviour";
    public const string change_sky_level = "change_sky_level";
    public const string onOpenUI_Break = "onOpenUI_Break";
}
