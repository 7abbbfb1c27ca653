/*
 * Plays the effect widgets inside a running game and follows each pooled effect from being shown
 * to being given back. A test creates its widget in a call to Game.Inside, moves time on with
 * PlayFrames or RunUntil, and returns plain values to assert outside. Releasing an effect can
 * detach it from its widget, so tests keep a reference to the effect and ask Inside.StateOf about
 * that. The tests share one game, so each disposes its widgets and puts back the game state it
 * changes.
 */
namespace LanternRun.Game.Tests.Widgets;

/// <summary>The widgets that show a pooled effect: the toast, the score pop and the hint button.</summary>
[Collection(HomeGame.Collection)]
public sealed class EffectWidgetTests(HomeGame home)
{
    /// <summary>
    /// These carry one score display and its two effects across the separate Inside calls of a
    /// test, whose static lambdas can capture no locals.
    /// </summary>
    private static UI_defen? s_score;
    private static SceneObject? s_first;
    private static SceneObject? s_second;

    private TestGame Game => home.Game;

    [Fact]
    public void A_toast_is_centred_near_the_top_and_shows_the_amount_with_its_currency()
    {
        var shown = Game.Inside(static () =>
        {
            using var toast = UiRoot.View.AddChild(UI_AddCurrencyPropEvent.CreateInstance());
            toast.Init(new AddCurrencyPropEventData(7, Currency.Diamond, false));
            // The second Init must replace both the amount and the currency of the first; only 25
            // gold is expected below.
            toast.Init(new AddCurrencyPropEventData(25, Currency.Gold, false));
            return (toast.m_com.m_text_number.Text, toast.m_com.m_load_iconl.Url, toast.X, toast.Y,
                (UiRoot.View.Width - toast.Width) / 2, UiRoot.View.Height);
        });

        Assert.Equal("+25", shown.Item1);
        Assert.Equal("ui://global/icon_gold", shown.Item2);
        Assert.Equal(shown.Item5, shown.X);
        // The height is asserted before Y, so that another view size shows up here and not as a
        // puzzling Y.
        Assert.Equal(1334, shown.Item6);
        Assert.Equal(146, shown.Y);
    }

    [Fact]
    public void A_toast_lasts_more_than_two_and_three_quarter_seconds_and_gives_its_burst_back_to_the_pool()
    {
        var seen = Game.Inside(static () =>
        {
            using var toast = UiRoot.View.AddChild(UI_AddCurrencyPropEvent.CreateInstance());
            toast.Init(new AddCurrencyPropEventData(1, Currency.Egg_blue, false));
            bool shownBefore = toast.IsShow();
            toast.PlayIn();
            // Taken while the burst plays, so that its state can still be read once the toast has
            // let go of it.
            var burst = toast.m_graph_particle.Model?.Target;
            string whilePlaying = Inside.StateOf(burst);

            // Frames of a quarter of a second: eleven add up to exactly 2.75, which is not yet more.
            Inside.PlayFrames(1, 0.25f);
            int updates = 0;
            // The cap ends the loop for a toast that is never over; the count would then be 20 and
            // fail the assertion.
            while (!toast.IsOver() && updates < 20)
            {
                // No frame is played in between, so each Update counts the same quarter second
                // again. The twelfth brings the total to 3 seconds, the first sum above 2.75.
                toast.Update();
                updates++;
            }

            toast.ReleaseEffect();
            // A repeated release must do nothing more: the burst still has to read as given back.
            toast.ReleaseEffect();
            string released = Inside.StateOf(burst);
            toast.Init(new AddCurrencyPropEventData(2, Currency.Gold, false));
            // Init makes a used toast ready again: neither showing nor over until PlayIn.
            bool startedOver = !toast.IsShow() && !toast.IsOver();
            toast.PlayIn();
            var second = toast.m_graph_particle.Model?.Target;
            // Disposed mid-play without ReleaseEffect, so Dispose itself has to return the second
            // burst.
            toast.Dispose();
            return (shownBefore, whilePlaying, updates, released, startedOver, Inside.StateOf(second));
        });

        Assert.Equal((false, "shown", 12, "given back", true, "given back"), seen);
    }

    [Fact]
    public void A_score_pop_blinks_and_then_gives_its_effect_back_and_a_new_pop_first_ends_the_running_one()
    {
        Game.Inside(static () =>
        {
            s_score = UiRoot.View.AddChild(UI_defen.CreateInstance());
            s_score.SetScoreMultiple(3);
            s_score.PlayMultipleAction();
            s_first = s_score.m_shuzi.m_particle.Model?.Target;
        });
        Assert.Equal(("x3", "x3"), Game.Inside(static () => (s_score!.m_shuzi.m_shuzi.Text, s_score.m_shuzi.m_shuziBaise.Text)));
        // The blink comes only after the pop has entered, so frames must run before there is a
        // blink to interrupt.
        Game.RunUntil(static () => s_score!.m_shuzi.m_blink.t_Blink.IsPlaying);

        // The earlier pop's blink would otherwise end the new pop when it completes.
        Game.Inside(static () =>
        {
            s_score!.PlayMultipleAction();
            s_second = s_score.m_shuzi.m_particle.Model?.Target;
        });
        Assert.False(Game.Inside(static () => s_score!.m_shuzi.m_blink.t_Blink.IsPlaying));
        // The pool may hand the same object out again for the second pop. Its state then reads
        // "shown", but the reuse itself proves that it was returned, so that case counts as given
        // back.
        Assert.Equal(("given back", "shown"), Game.Inside(static () =>
            (s_first == s_second ? "given back" : Inside.StateOf(s_first), Inside.StateOf(s_second))));

        Game.RunUntil(static () => s_score!.m_shuzi.m_blink.t_Blink.IsPlaying);
        Assert.Equal("shown", Game.Inside(static () => Inside.StateOf(s_second)));
        // The effect stays out for the whole blink and goes back when the blink ends, which also
        // clears the model's target.
        Game.RunUntil(static () => !s_score!.m_shuzi.m_blink.t_Blink.IsPlaying);

        Assert.Equal("given back", Game.Inside(static () => Inside.StateOf(s_second)));
        Assert.Null(Game.Inside(static () => s_score!.m_shuzi.m_particle.Model?.Target));
        Game.Inside(static () => s_score!.Dispose());
    }

    [Fact]
    public void A_pop_cleaned_up_while_entering_never_blinks_and_the_next_pop_plays_whole()
    {
        bool[] blinked = Game.Inside(static () =>
        {
            using var score = UiRoot.View.AddChild(UI_defen.CreateInstance());
            score.PlayMultipleAction();
            var effect = score.m_shuzi.m_particle.Model?.Target;
            // A single short frame leaves the pop still entering, before its blink.
            Inside.PlayFrames(1, 0.05f);
            // OnDispose is called directly, not through Dispose, so the display stays usable for
            // the next pop. The second call must change nothing.
            score.OnDispose();
            score.OnDispose();
            bool givenBack = Inside.StateOf(effect) == "given back";
            bool blinkedAfterCleanUp = BlinksWithin(score, 3);
            score.PlayMultipleAction();
            // Also the control for the check before it: a whole pop does blink within 3 seconds,
            // so the earlier silence was not just too short a wait.
            bool blinkedAgain = BlinksWithin(score, 3);
            return new[] { givenBack, blinkedAfterCleanUp, blinkedAgain };
        });

        Assert.Equal(new[] { true, false, true }, blinked);
    }

    [Fact]
    public void Disposing_the_score_display_mid_pop_gives_the_effect_back_and_keeps_it_alive_for_the_pool()
    {
        string state = Game.Inside(static () =>
        {
            var score = UiRoot.View.AddChild(UI_defen.CreateInstance());
            score.PlayMultipleAction();
            var effect = score.m_shuzi.m_particle.Model?.Target;
            score.Dispose();
            // One and a half seconds of frames give any step left over from the pop time to touch
            // the effect. It must end up inactive in the pool, not destroyed along with the
            // display.
            Inside.PlayFrames(30, 0.05f);
            return Inside.StateOf(effect);
        });

        Assert.Equal("given back", state);
    }

    [Fact]
    public void The_hint_button_sparkles_while_its_hint_shows_and_shakes_too_once_the_tutorial_is_over()
    {
        var seen = Game.Inside(static () =>
        {
            var teach = TeachManager.GetInstance();
            // Remembered so that the shared game can be put back at its tutorial step before the
            // lambda returns.
            var step = teach.teachId;
            using var button = UiRoot.View.AddChild(UI_Btn_qianghua.CreateInstance());
            button.m_hint.Visible = true;
            button.SetHitAction();
            var duringTutorial = (TeachManager.IsTeach(), Inside.StateOf(button.m_effect.Model?.Target), button.t_huangdong.IsPlaying);

            teach.SetTeachId(TeachId.Finish);
            Inside.PlayFrames(1, 0.02f);
            button.SetHitAction();
            // Hiding the hint clears the model's target, so the sparkle is held here to check that
            // it went back to the pool.
            var sparkle = button.m_effect.Model?.Target;
            var afterTutorial = (TeachManager.IsTeach(), Inside.StateOf(sparkle), button.t_huangdong.IsPlaying);
            button.m_hint.Visible = false;
            button.SetHitAction();
            var hidden = (Inside.StateOf(sparkle), button.m_effect.Model?.Target is null, button.t_huangdong.IsPlaying);
            teach.SetTeachId(step);
            Inside.PlayFrames(1, 0.02f);
            return (duringTutorial, afterTutorial, hidden);
        });

        Assert.Equal((true, "shown", false), seen.duringTutorial);
        Assert.Equal((false, "shown", true), seen.afterTutorial);
        Assert.Equal(("given back", true, false), seen.hidden);
    }

    /// <summary>
    /// Plays short frames and looks after each one, returning at the first sign of a blink, which
    /// is then still running. A false result means that the whole span was played.
    /// </summary>
    private static bool BlinksWithin(UI_defen score, float seconds)
    {
        const float Frame = 0.05f;
        for (float time = 0; time < seconds; time += Frame)
        {
            Inside.PlayFrames(1, Frame);
            if (score.m_shuzi.m_blink.t_Blink.IsPlaying)
                return true;
        }

        return false;
    }
}
