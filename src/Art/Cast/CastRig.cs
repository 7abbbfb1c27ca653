using LanternRun.Art.Kit;

namespace LanternRun.Art.Cast;

/// <summary>
/// A figure's rig as a role dresses it, at one <see cref="FigureDetail"/>: each piece's recipe runs at that detail, since
/// the rig skins its pieces later and perhaps on another thread.
/// </summary>
internal sealed class CastRig(Rig rig, FigureDetail detail)
{
    public Rig Rig => rig;

    public FigureDetail Detail => detail;

    public CastRig Dress(string joint, Func<Shape> piece)
    {
        rig.Dress(joint, () => CastShapes.At(detail, piece));
        return this;
    }

    public static implicit operator Rig(CastRig dressed) => dressed.Rig;
}
