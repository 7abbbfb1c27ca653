/*
 * Gives the interface templates classes whose InitOnAwake sets the id by which the registry finds
 * them. FUIManagerBase.GetInterface compares this id and not the dictionary key, so it has to
 * equal the id that the interface was opened under. If they differed, OpenInterface would miss the
 * registered object, create a second one and fail on the duplicate key.
 */
namespace LanternRun.Game.Framework;

// The class that each interface template carries. All it adds to the base is its id.

public sealed class UIInterface_Game : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.Game;
}

/// <summary>
/// AddLastInterface refuses this id, so the loading screen never becomes the current interface, and
/// its turn for the keys comes in the loop over the others.
/// </summary>
public sealed class UIInterface_Loading : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.Loading;
}

public sealed class UIInterface_Home : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.Home;
}

public sealed class UIInterface_Cover : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.Cover;
}

public sealed class UIInterface_JueSeShengJi : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.JueSeShengJi;
}

public sealed class UIInterface_Result : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.Result;
}

public sealed class UIInterface_HomeUpgrade : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.HomeUpgrade;
}

/// <summary>
/// The id is PayTheMall although the class is called GouMai; search for that id to find its uses.
/// </summary>
public sealed class UIInterface_GouMai : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.PayTheMall;
}

public sealed class UIInterface_TreasureChest : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.TreasureChest;
}

public sealed class UIInterface_TreasureChest_dakai : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.TreasureChest_dakai;
}

public sealed class UIInterface_EggUI : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.EggUI;
}

public sealed class UIInterface_IPhoneXMask : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.IPhoneXMask;
}

public sealed class UIInterface_Yule : FUIInterfaceBase
{
    public override void InitOnAwake() => _interFaceId = FUIInterfaceId.Yule;
}
