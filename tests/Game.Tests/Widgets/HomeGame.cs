namespace LanternRun.Game.Tests.Widgets;

/// <summary>
/// One game booted to its home for all the widget tests: the widgets need the tables, the packages, the effect pool and the
/// role models, and booting costs more than every test together. Each test builds and disposes its own widgets.
/// </summary>
public sealed class HomeGame : IDisposable
{
    public const string Collection = "widgets in one game";

    private const double BootSeconds = 30;

    public HomeGame()
    {
        Game = TestGame.Start();
        Game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, BootSeconds);
        Game.RunUntil(static () => HomeManager.GetInstance().isRandyHome(), BootSeconds);
    }

    public TestGame Game { get; }

    public void Dispose() => Game.Dispose();
}

[CollectionDefinition(HomeGame.Collection)]
public sealed class HomeGameCollection : ICollectionFixture<HomeGame>;

/// <summary>Small helpers that run inside the game.</summary>
internal static class Inside
{
    /// <summary>Plays frames of exactly this much game time each. Real frames are at most 0.1 s, so the time scale makes up the rest.</summary>
    public static void PlayFrames(int frames, float gameSeconds)
    {
        const float RealSeconds = 0.0625f;
        float scale = Time.Scale;
        Time.Scale = gameSeconds / RealSeconds;
        try
        {
            for (int i = 0; i < frames; i++)
                Runtime.Step(RealSeconds);
        }
        finally
        {
            Time.Scale = scale;
        }
    }

    /// <summary>Sets the saved amount of a currency.</summary>
    public static void SetPurse(Currency currency, long amount)
    {
        var purse = UserDataManager.GetInstance();
        purse.AddCurrency(currency, amount - purse.GetCurrency(currency), false);
    }

    /// <summary>Out of the pool and playing, rather than given back (inactive, kept) or destroyed.</summary>
    public static string StateOf(SceneObject? effect) =>
        effect is null ? "none" : effect.IsDestroyed ? "destroyed" : effect.IsActive ? "shown" : "given back";
}
