namespace LanternRun.Game.UiComponents;

/// <summary>A pooled effect that can fly across the screen.</summary>
public sealed partial class UI_UIShowParticle
{
    private const float CurveSeconds = 0.5f;

    private readonly UiEffectSlot _effect = new();

    /// <summary>The clock of the curved flight, in game time.</summary>
    private float time;

    /// <summary>A quadratic curve from <paramref name="p0"/> to <paramref name="p2"/>; of <paramref name="p1"/> only x counts.</summary>
    public static Vector2 BezierCurve(Vector2 p0, Vector2 p1, Vector2 p2, float t)
    {
        var control = new Vector2(p1.X, (p0.Y - p2.Y) / 2);
        return (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * control + t * t * p2;
    }

    public void Spawn(EffectId id) => _effect.Show(m_loader, id);

    public void MoveTargetLine(float x, float y, float duration) =>
        Tweens.Between(Position, new Vector2(x, y), duration, position => Position = position).Eased(Ease.Linear).BoundTo(this);

    public void MoveTarget(float x, float y)
    {
        var target = new Vector2(x, y);
        CoroutineManger.GetInstance().StartRoutine(CreateUpgradeEffect(Position, target - Position, target));
    }

    /// <summary>The curved flight. Its last step may fall just short of the target.</summary>
    public IEnumerator<Wait> CreateUpgradeEffect(Vector2 p0, Vector2 p1, Vector2 p2)
    {
        yield return Wait.Frame;
        time = 0;
        while (!IsDestroyed)
        {
            Position = BezierCurve(p0, p1, p2, time / CurveSeconds);
            Log.Info($"xy|{Position}");
            time += Time.Delta;
            if (time > CurveSeconds)
                yield break;
            yield return Wait.Frame;
        }
    }

    public void OnDispose() => _effect.Release();

    partial void OnDisposing() => OnDispose();
}
