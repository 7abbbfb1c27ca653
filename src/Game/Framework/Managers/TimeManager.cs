namespace LanternRun.Game.Framework;

/// <summary>Sets the time scale, at once or gradually.</summary>
public sealed class TimeManager : SingletonManagerBase<TimeManager>
{
    private Tween? tweener;

    /// <summary>Setting it ends a gradual change.</summary>
    public float TimeScale
    {
        get => Time.Scale;
        set
        {
            Time.Scale = value;
            Kill();
        }
    }

    /// <param name="time">Real seconds.</param>
    public void DoTimeScale(float start, float end, float time)
    {
        TimeScale = start;
        tweener = Tweens.Between(start, end, time, static scale => Time.Scale = scale).Eased(Ease.InQuad).InRealTime();
    }

    /// <summary>Stops a gradual change where it is.</summary>
    public void Kill()
    {
        tweener?.Kill();
        tweener = null;
    }
}
