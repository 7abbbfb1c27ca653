/*
 * Keeps one runner at a time, from CreatePlayer through StartGame to ReleaseGame. CreatePlayer
 * overwrites the references to the runner, its prefab object and its shadow, so the previous
 * runner has to be released first. Queries and calls made through playerController tolerate a
 * missing runner, with null, false, a zero position or no action, while those made through Runner
 * or LiveRunner throw.
 */
namespace LanternRun.Game.Gameplay;

/// <summary>Owns the roles' templates and the one runner, and answers the rest of the game's questions about it.</summary>
public sealed partial class PlayerManager : SingletonManagerBase<PlayerManager>
{
    private ResPrefabId? tempPlayerPerfab;
    private ShadowFixed? shadowFixed;
    private PlayerController? playerController;
    /// <summary>
    /// Outlives ReleaseGame, which clears the other three fields, so questions about the current
    /// role's props can still be answered between runs.
    /// </summary>
    private PlayerInfoPO? playerInf;

    private static UserDataManager Saves => UserDataManager.GetInstance();

    /// <summary>For operations of a run, during which there always is a runner.</summary>
    private PlayerController Runner => playerController ?? throw new InvalidOperationException("There is no runner.");

    /// <summary>Makes the runner of a role; the caller places it.</summary>
    public PlayerController CreatePlayer(int playerId)
    {
        playerInf = Config.Row<PlayerInfoPO>(playerId);
        tempPlayerPerfab = ResPrefabManager.GetInstance().GetPrefab(playerInf.resId);
        playerController = tempPlayerPerfab.Owner.Require<PlayerController>();
        playerController.CurPlayerInf = playerInf;
        playerController.SetPlayerPlaneInf(PropertyManager.GetInstance().GetPrototypeValue<PlayerPlaneInfoPO>(playerInf.planeId));
        // Follows the role and plane records, so the runner already has both when it starts to
        // idle and take input.
        playerController.TakeControl();

        shadowFixed = OrmoComponentUtil.GetOrAddComponent<ShadowFixed>(tempPlayerPerfab.Owner);
        shadowFixed.colliderAllow = Layers.Mask(LayerId.Terrain, LayerId.Barrier);
        shadowFixed.pointRaycast = playerController.BipRoot.Owner;
        return playerController;
    }

    public void StartGame()
    {
        Runner.ChangeState(PlayerEntityHeroStrat.Instance);
        Runner.InitCharacterColSize();
        // A motor trial is recorded and leaves selectMotorId alone; without a trial, a player for
        // whom IsMotored is false gets 0. Either result is saved before CreateMotor is called.
        if (FUIWindow_GamemotoVO.isTryButtonClick)
        {
            Saves.GetUser().isMotorShiwan = 1;
            Saves.SoleSaveUser();
            // Lowered once used, so the next run does not count as a trial as well.
            FUIWindow_GamemotoVO.isTryButtonClick = false;
        }
        else if (!Global.IsMotored())
        {
            Saves.GetUser().selectMotorId = 0;
            Saves.SoleSaveUser();
        }

        Runner.CreateMotor();
    }

    public void ReleaseGame()
    {
        // Makes a repeated release harmless. Below, the references are cleared last, because
        // Runner throws once playerController is null.
        if (tempPlayerPerfab is null)
            return;
        Runner.ReleaseGame();
        ResPrefabManager.GetInstance().Dispose(tempPlayerPerfab.Owner);
        shadowFixed?.Dispose();
        (shadowFixed, playerController, tempPlayerPerfab) = (null, null, null);
    }

    public PlayerController? GetPlayerCtrl() => playerController;

    /// <summary>For what can only happen while there is a runner.</summary>
    public static PlayerController LiveRunner =>
        GetInstance().playerController ?? throw new InvalidOperationException("There is no runner.");

    public SceneObject GetPlayerObj() => Runner.Owner;

    public Transform GetPlayerBoneRoot() => Runner.BipRoot;

    public Transform? GetPlayerBipHead() => playerController?.BipHead;

    public bool IsPlayerGrounded() => playerController?.IsGrounded() ?? false;

    /// <summary>
    /// Without a runner this is the origin, so GetGamePlayerPosZ gives 0, which callers cannot tell
    /// from a real position there.
    /// </summary>
    public Vector3 GetGamePlayerPos() => playerController?.GetPlayerPos() ?? Vector3.Zero;

    public float GetGamePlayerPosZ() => GetGamePlayerPos().Z;

    public void CallGameOver(PlayerDieAniType dieAniType) => playerController?.CallGameOver(dieAniType);

    public void CallGameRevive() => playerController?.CallGameRevive(false);

    public void CallAddBuffer(BufferState state) => playerController?.CallAddBuffer(state);

    public void CallRemoveBuffer(BufferState state) => playerController?.CallRemoveBuffer(state);

    public void CallFlyStart() => playerController?.CallFlyStart();

    public void CallFlyFinish() => playerController?.CallFlyFinish();
}
