namespace LanternRun.Game.Gameplay;

// The runner's animator: its names, and the operations through which the states drive it.
public sealed partial class PlayerController
{
    // Triggers.
    public const string TRIGGER_SPECIAL_FREE_1 = "free_to_free1";
    public const string TRIGGER_SPECIAL_FREE_2 = "free_to_free2";
    public const string TRIGGER_SPECIAL_FREE_3 = "free_to_free3";
    public const string TRIGGER_TO_SHOOT = "ToShoot";
    public const string TRIGGER_TO_RUN_LEFT = "hero_to_run_left";
    public const string TRIGGER_TO_RUN_RIGHT = "hero_to_run_right";
    public const string TRIGGER_RUN_TO_FLAUNT = "trigger_run_to_flaunt";

    // Bools that let a held pose return to the run.
    public const string hero_jump_to_over = "hero_jump_to_over";
    public const string hero_shovel_to_run = "hero_shovel_to_run";
    public const string hero_setdown_to_run = "hero_setdown_to_run";
    public const string hero_down_to_run = "hero_down_to_run";
    public const string hero_stagger_to_run = "hero_stagger_to_run";
    public const string hero_fly_to_run = "hero_fly_to_run";
    public const string hero_free_to_run = "hero_free_to_run";
    public const string hero_start_to_run = "hero_start_to_run";

    // States on foot. The home walks are named as the camera, which faces the runner, sees them: left and right are crossed.
    public const string ACTION_HERO_RUN = "hero_run";
    public const string ACTION_HERO_MOVE_LEFT = "hero_run_left";
    public const string ACTION_HERO_MOVE_RIGHT = "hero_run_right";
    public const string ACTION_HERO_JUMP = "hero_jump";
    public const string ACTION_JUMP_LEFT = "hero_jump_left";
    public const string ACTION_JUMP_RIGHT = "hero_jump_right";
    public const string ACTION_HERO_JUMP_HELLO = "hero_jump_hello";
    public const string ACTION_HERO_JUMP_ROLL1 = "hero_jump_roll1";
    public const string ACTION_HERO_JUMP_ROLL2 = "hero_jump_roll2";
    public const string ACTION_HERO_JUMP_SETDOWN = "hero_jump_setdown";
    public const string ACTION_HERO_DOWN = "hero_down";
    public const string ACTION_HERO_SHOVEL = "hero_shovel";
    public const string ACTION_HERO_TRIP = "hero_trip";
    public const string ACTION_HERO_STAGGER_L = "hero_stagger_l";
    public const string ACTION_HERO_STAGGER_R = "hero_stagger_r";
    public const string ACTION_HERO_LOSE1_01 = "hero_lost1_01";
    public const string ACTION_HERO_LOSE1_02 = "hero_lost1_02";
    public const string ACTION_HERO_LOSE2 = "hero_lost2";
    public const string ACTION_HERO_FLAY_LEFT = "hero_flay_left";
    public const string ACTION_HERO_FLAY_RIGHT = "hero_flay_right";
    public const string ACTION_HERO_FLAY_FALL = "hero_flay_fall";
    public const string ACTION_HERO_PARACHUTE = "hero_parachute";
    public const string ACTION_HERO_PARACHUTE_LEFT = "hero_flay_land_l";
    public const string ACTION_HERO_PARACHUTE_RIGHT = "hero_flay_land_r";
    public const string ACTION_HERO_FREE = "hero_free";
    public const string ACTION_HERO_START = "hero_strat";
    public const string HERO_ACTION_HERO_BUILD3 = "hero_build3";
    public const string ACTION_HERO_MOVEL = "hero_mover";
    public const string ACTION_HERO_MOVER = "hero_movel";
    public const string ACTINO_HERO_DETERMINE = "hero_determine";
    public const string ACTION_HERO_LOSE3 = "hero_lost3";
    public const string ACTION_HERO_LOSE4 = "hero_lost4";
    public const string ACTION_HERO_DRIVE_TAKEOFF = "hero_drive";

    // States on the motorbike; left and right are crossed here too. "hero_motor_down" is also a bool.
    public const string motorRun = "hero_motor_run";
    public const string motorJump = "hero_motor_jump";
    public const string motorJump01 = "hero_motor_jump01";
    public const string motorJump02 = "hero_motor_jump02";
    public const string motorJump03 = "hero_motor_jump03";
    public const string motorDown = "hero_motor_down";
    public const string motorShovel = "hero_motor_shovel";
    public const string motorStaggerL = "hero_motor_stagger_l";
    public const string motorStaggerR = "hero_motor_stagger_r";
    public const string motorLeft = "hero_motor_right";
    public const string motorRight = "hero_motor_left";

    /// <summary>Plays a state; one that is already playing keeps its time unless <paramref name="isRePlay"/> is set.</summary>
    public void SetAniActionName(string name, bool isRePlay) => _animator?.Play(name, restart: isRePlay);

    public void SetAniBoolParam(string name, bool value) => _animator?.SetBool(name, value);

    public void SetTrigger(string name) => _animator?.SetTrigger(name);

    public void SetInt(string name, int value) => _animator?.SetInt(name, value);

    public bool IsActionPlay(string name) => _animator?.IsIn(name) ?? false;

    /// <summary>Matches the pace of the legs or wheels to the speed of the run.</summary>
    public void UpdateAnimatorSpeed()
    {
        bool isRunning = IsActionPlay(ACTION_HERO_RUN) || IsActionPlay(motorRun);
        _animator?.Speed = isRunning ? Track.MoveSpeed / Config.Constants.gameDifficultys[0] : 1;
    }

    /// <summary>Runs or rides on, without restarting the clip.</summary>
    public void PlayRunAction() => SetAniActionName(isMotor ? motorRun : ACTION_HERO_RUN, false);
}
