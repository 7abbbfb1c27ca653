/*
 * Each typed starter wraps its setter in a function of the eased share and hands it to Over, which
 * creates the tween and lists it. Advance moves the listed tweens on by one step. Killing only
 * marks a tween; it stays listed until Advance clears out the dead at its end.
 */
namespace LanternRun.Engine.Tweening;

/// <summary>Starts tweens, from the value given at the call, and keeps all that are playing.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];

    public static int Count
    {
        get
        {
            int count = 0;
            foreach (var tween in Playing)
                count += tween.IsPlaying ? 1 : 0;
            return count;
        }
    }

    /// <summary>Calls <paramref name="apply"/> with the eased share of the way, 0 to 1.</summary>
    public static Tween Over(float duration, Action<float> apply)
    {
        var tween = new Tween(duration, apply);
        Playing.Add(tween);
        return tween;
    }

    public static Tween Between(float from, float to, float duration, Action<float> set) =>
        Over(duration, t => set(float.Lerp(from, to, t)));

    /// <summary>
    /// Rounds in double, so 0 to 10 at 0.25 gives 2.5 and then 2, halves going to even. At exactly
    /// 1 the target is returned as it is, since double cannot hold every long.
    /// </summary>
    public static Tween Between(long from, long to, float duration, Action<long> set) =>
        Over(duration, t => set(t == 1 ? to : from + (long)Math.Round((to - from) * (double)t)));

    public static Tween Between(Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Over(duration, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Between(Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        Over(duration, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Between(Color from, Color to, float duration, Action<Color> set) =>
        Over(duration, t => set(Color.Lerp(from, to, t)));

    public static void KillAll() => Playing.ForEach(tween => tween.Kill());

    public static void KillOf(IMortal subject)
    {
        foreach (var tween in Playing)
        {
            if (tween.Subject == subject)
                tween.Kill();
        }
    }

    internal static void Advance()
    {
        // The count is taken once, so a tween started by a callback first advances on the next
        // call.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            try
            {
                Playing[i].Advance();
            }
            catch (Exception e)
            {
                // A tween that throws is dropped, and the rest still advance.
                Playing[i].Kill();
                Log.Error("A tween failed", e);
            }
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    internal static void Reset() => Playing.Clear();
}
