using System.Collections;
using System.Reflection;
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;
using LanternRun.Playtest;

namespace LanternRun.Game.Tests.Run;

/// <summary>Run after run from the home, through a crash, the revive offer and the result, and back.</summary>
[Collection(RunStage.Collection)]
public sealed class RepeatedRunsTests
{
    private const int Runs = 10;

    /// <summary>Long enough to lay and release pieces, take coins and meet the rival; short enough for ten.</summary>
    private const double SteeredSeconds = 8;

    [Fact]
    public void Ten_runs_in_a_row_leave_as_many_observers_tweens_and_live_objects_outside_the_pools_as_one()
    {
        using var game = TestGame.Start(Saves.FirstStart);
        FirstRun.ThroughTheTutorial(game);
        // The home's own lessons, which follow the first run, would stand over its start button.
        game.Inside(static () => TeachManager.GetInstance().SetTeachId(TeachId.Finish));
        var afterOne = PlayToTheEndAndHome(game);
        for (int run = 2; run < Runs; run++)
            PlayToTheEndAndHome(game);
        var afterTen = PlayToTheEndAndHome(game);

        Assert.Equal(afterOne, afterTen);
    }

    /// <summary>Steers a while, lets the runner crash, gives up the revive, leaves the result and counts at the home.</summary>
    private static (int Observers, int Tweens, int Objects) PlayToTheEndAndHome(TestGame game)
    {
        for (double played = 0; played < SteeredSeconds; played += 3 / 60.0)
        {
            game.RunFrames(3);
            if (game.Inside(static () => Autopilot.Next()) is var move && move != SwipeDirection.Non)
                game.Swipe(move);
        }

        // The revive is offered only while the run may still buy one, and a locked role's try-out only now and then.
        game.RunUntil(static host => host.IsShown("HelpMeUI") || host.IsShown("Mianfeituijian") || host.IsShown("ResultUI"), 60);
        // Popups play their way in before they take a press.
        game.RunSeconds(1);
        if (game.IsShown("HelpMeUI"))
            game.Click("Btn_close");
        game.RunUntil(static host => host.IsShown("Mianfeituijian") || host.IsShown("ResultUI"), 30);
        game.RunSeconds(1);
        if (game.IsShown("Mianfeituijian"))
            game.Click("mianfeituijian/Btn_guanbi");
        game.RunUntil(static host => host.IsShown("ResultUI"), 30);
        game.RunSeconds(1);
        game.Inside(static () => FUIEventManager.GetInstance().EnterBtn("Btn_free"));
        game.RunUntil(static () => FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home && HomeManager.GetInstance().isRandyHome(), 30);
        game.RunSeconds(5);
        // The home greets a returning player with offers now and then; each is turned down, as Escape turns it down.
        for (int offers = 0; offers < 5 && game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup); offers++)
        {
            game.Press(Key.Escape);
            game.RunSeconds(2);
        }

        var counts = game.Inside(static () => (Observers(), Tweens.Count, OutsideThePools()));
        // Now and then the start offers a video's worth of help first; turned down, it leaves the player at the home.
        for (int tries = 0; tries < 3 && !game.Inside(static () => GameManager.IsRun()); tries++)
        {
            game.RunUntilShown("Btn_kaishi", 30);
            game.Click("Btn_kaishi");
            game.RunUntil(static () => GameManager.IsRun() || FUIPopupManager.GetInstance().hasAnyPopup, 30);
            if (game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup))
            {
                game.RunSeconds(1);
                game.Press(Key.Escape);
                game.RunSeconds(1);
            }
        }

        game.RunUntil(static () => GameManager.IsRun() && Time.Scale > 0, 30);
        return counts;
    }

    /// <summary>Observers other than the pooled objects': a pool may grow to a busier moment's need, and keeps what it made.</summary>
    private static int Observers()
    {
        var byObserver = (IDictionary)typeof(NotificationCenter)
            .GetField("notifications", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(NotificationCenter.DefaultCenter())!;
        var pooled = Pooled();
        int count = 0;
        foreach (DictionaryEntry entry in byObserver)
        {
            if (entry.Key is not Component { Owner: var owner } || !IsHeldByAPool(owner.Transform, pooled))
                count += ((HashSet<string>)entry.Value!).Count;
        }

        return count;
    }

    /// <summary>Live objects that no pool holds, whether idle in it or handed out.</summary>
    private static int OutsideThePools()
    {
        var pooled = Pooled();
        int Count(Transform node) =>
            node.Owner.IsActive && node.Owner.Get<Pool>() is null && !pooled.Contains(node.Owner) ? 1 + node.Children.Sum(Count) : 0;
        return World.Roots.Sum(Count);
    }

    private static HashSet<SceneObject> Pooled() => World.FindAll<Pool>(includeInactive: true).SelectMany(pool => pool.Spawned).ToHashSet();

    private static bool IsHeldByAPool(Transform? node, HashSet<SceneObject> pooled) =>
        node is not null && (pooled.Contains(node.Owner) || node.Owner.Get<Pool>() is not null || IsHeldByAPool(node.Parent, pooled));
}
