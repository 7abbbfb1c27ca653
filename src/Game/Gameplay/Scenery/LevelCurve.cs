namespace LanternRun.Game.Gameplay;

/// <summary>How one level's world bends along the run: an opening and then a loop for each axis, over hundreds of metres.</summary>
public sealed class LevelCurve : Component
{
    private const float CurveTimePerMetre = 0.01f;

    /// <summary>The bend while no run is on: the home before the first run and between runs.</summary>
    public static readonly Vector2 RestBend = new(-0.16f, 0);
    private static readonly Curve Flat = Curve.Constant(0);

    public float _startYDistance;
    public Curve _startYCurve = Flat;
    public Curve _loopYCurve = Flat;
    public float _startXDistance;
    public Curve _startXCurve = Flat;
    public Curve _loopXcurve = Flat;

    public static float GetCurveDate(float distance, float startDistance, Curve start, Curve loop) => distance < startDistance
        ? start.Evaluate(distance * CurveTimePerMetre)
        : loop.Evaluate((distance - startDistance) * CurveTimePerMetre);

    public void UpdateCurve(WorldBend curve, float distance) => curve.Amount = BendAt(distance);

    /// <summary>Blends from the present bend to this profile's first.</summary>
    public Tween CallChange(WorldBend curve, float moveTime, Action finish) =>
        Tweens.Between(curve.Amount, BendAt(0), moveTime, bend => curve.Amount = bend)
            .Eased(Ease.Linear).BoundTo(this).OnComplete(finish);

    public void CallRelease(WorldBend curve) => curve.Amount = RestBend;

    private Vector2 BendAt(float distance) => new(
        GetCurveDate(distance, _startXDistance, _startXCurve, _loopXcurve),
        GetCurveDate(distance, _startYDistance, _startYCurve, _loopYCurve));
}
