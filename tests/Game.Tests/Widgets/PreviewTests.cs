/*
 * Builds interface widgets inside a running game and checks when the scene objects they show are
 * destroyed or spared. Each test hands Game.Inside a lambda that adds widgets under UiRoot.View,
 * reads their state and returns a tuple, which is asserted outside. Where destruction matters,
 * Inside.PlayFrames runs a frame before IsDestroyed is read. The game comes from the HomeGame
 * collection, so what a test writes, such as a motor's cooldown stamp or an analytics report,
 * stays in a game that other tests use too.
 */
namespace LanternRun.Game.Tests.Widgets;

/// <summary>3D models inside the interface: what goes with a disposed widget and what is spared.</summary>
[Collection(HomeGame.Collection)]
public sealed class PreviewTests(HomeGame home)
{
    /// <summary>
    /// Ids of configuration rows. The prices, texts and role ids expected below follow from these
    /// rows, so a change of game data can fail a test while the code stays the same.
    /// </summary>
    private const int FirstRole = 2001;
    private const int SecondRole = 2002;
    private const int KiteGift = 1;
    private const int RedMotorbike = 2201;
    private const int StoneDragonGift = 4;
    private const int CaptainGift = 5;

    private TestGame Game => home.Game;

    [Fact]
    public void A_role_preview_destroys_its_model_before_loading_the_next_and_when_it_is_disposed()
    {
        var seen = Game.Inside(static () =>
        {
            var preview = UiRoot.View.AddChild(UI_SelectPlayer3DCom.CreateInstance());
            preview.Loader(Config.Row<PlayerInfoPO>(FirstRole));
            // Kept in a local because the second Loader call puts another controller in its place,
            // and the first object could then no longer be reached through the preview.
            var first = preview.Controller!.Owner;
            bool heldFirst = preview.m_role.Model?.Target == first;
            preview.Loader(Config.Row<PlayerInfoPO>(SecondRole));
            var second = preview.Controller!.Owner;
            // Playing a frame before the check means the test does not depend on destruction
            // happening within the Loader call itself.
            Inside.PlayFrames(1, 0.02f);
            bool firstGone = first.IsDestroyed;
            bool heldSecond = preview.m_role.Model?.Target == second && preview.inf?.id == SecondRole;
            preview.Dispose();
            // Release runs on a preview that is already disposed. An exception here would leave
            // the lambda and fail the test.
            preview.Release();
            Inside.PlayFrames(1, 0.02f);
            return (heldFirst, firstGone, heldSecond, second.IsDestroyed);
        });

        Assert.Equal((true, true, true, true), seen);
    }

    [Fact]
    public void An_offer_model_goes_with_its_disposed_widget_but_one_unloaded_first_is_given_back_without_fault()
    {
        var seen = Game.Inside(static () =>
        {
            var gift = UiRoot.View.AddChild(UI_jspfItem.CreateInstance());
            gift.Initialize(Config.Row<PlayerGiftInfoPO>(KiteGift));
            var hero = gift.m_hloder.Model?.Target;
            string price = gift.m_btn_xiaolibao.m_value.Text;
            // Loads again without unloading first: the old model must be destroyed and the slot
            // must hold a living one. Checking only the old model would pass with an empty slot.
            gift.Load();
            Inside.PlayFrames(1, 0.02f);
            var reloaded = gift.m_hloder.Model?.Target;
            bool replaced = hero!.IsDestroyed && reloaded is { IsDestroyed: false };
            // Read before Dispose, while the model still exists. The assertion expects 135 on the
            // X axis.
            var scale = reloaded!.Transform.LocalScale;
            gift.Dispose();
            Inside.PlayFrames(1, 0.02f);
            bool wentWithIt = reloaded.IsDestroyed;

            var another = UiRoot.View.AddChild(UI_jspfItem.CreateInstance());
            another.Initialize(Config.Row<PlayerGiftInfoPO>(KiteGift));
            var kept = another.m_hloder.Model!.Target!;
            another.UnloadIfNeeded();
            // The second call finds the slot already emptied and must do nothing harmful. The
            // Dispose further down then covers a widget that has no model left to take with it.
            another.UnloadIfNeeded();
            Inside.PlayFrames(1, 0.02f);
            bool unloaded = kept.IsDestroyed && another.m_hloder.Model?.Target is null;
            another.Dispose();
            return (price, replaced, scale.X, wentWithIt, unloaded, gift.roleId);
        });

        Assert.Equal(("12", true, 135f, true, true, 2004), seen);
    }

    [Theory]
    [InlineData(StoneDragonGift, "hero_giftshow02", "giftkonglonguisum")]
    [InlineData(CaptainGift, "hero_giftshow01", "gifthaidaouisum")]
    public void A_gift_pack_fills_its_award_slots_by_position_shows_off_its_role_and_counts_its_showing(
        int giftId, string showOff, string counted)
    {
        // The lambda cannot be static like most of its neighbours, since it captures giftId from
        // the theory's data.
        var seen = Game.Inside(host =>
        {
            // The analytics log belongs to the shared game and may already hold reports, so only
            // those added after this count are looked at.
            int reportsBefore = host.Analytics.Reports.Count;
            using var pack = UiRoot.View.AddChild(UI_jueselibao.CreateInstance());
            // A marker that Initialize must overwrite. If the first slot were skipped, the text
            // would still read "kept" instead of " x 1000".
            pack.m_Com_icon1.m_Text_jiage.Text = "kept";
            pack.Initialize(Config.Row<PlayerGiftInfoPO>(giftId));
            pack.PlayDeter();
            // The animator sits two levels below the slot's target. If the grandchild or its
            // animator is missing, StateName comes out null and the comparison with showOff fails.
            var animator = UiModelSlot.FirstGrandchild(pack.m_Com_modle.Model!.Target!)?.Get<Animator>();
            string reports = string.Join("|", host.Analytics.Reports.Skip(reportsBefore));
            return (pack.m_Com_icon1.m_Text_jiage.Text, pack.m_Com_icon2.m_Text_jiage.Text, pack.m_Com_icon2.m_Img_icon.Url,
                animator?.StateName, pack.m_Text_tejia.Text, pack.m_Btn_iosMianfei_2.Position, reports,
                $"{pack.m_Com_icon1.Visible} {pack.m_Com_icon2.Visible}");
        });

        // The two currencies fill the two slots in order; the role unlock comes third and is not shown.
        Assert.Equal((" x 1000", " x 10", "ui://global/icon_diamond"), (seen.Item1, seen.Item2, seen.Item3));
        Assert.Equal("True True", seen.Item8);
        Assert.Equal((showOff, "18", new Vector2(250, 1181)), (seen.Item4, seen.Item5, seen.Item6));
        // Exactly one report may contain the name, so a showing counted twice fails as surely as
        // one not counted.
        Assert.Single(seen.reports.Split('|'), report => report.Contains(counted));
    }

    [Fact]
    public void A_held_object_is_destroyed_with_its_holder_unless_it_was_let_go_first()
    {
        var seen = Game.Inside(static () =>
        {
            using var graph = UiRoot.View.AddChild(new UiShape());
            var held = new SceneObject("held");
            var spared = new SceneObject("spared");
            graph.Model = new UiModelHolder(held);
            // Assigning a new holder is the only step that can end the first object, as nothing
            // else touches it afterwards.
            graph.Model = new UiModelHolder(spared);
            // The target must be cleared before the holder is dropped. That order is what lets the
            // second object outlive its holder.
            graph.Model.Target = null;
            graph.Model = null;
            Inside.PlayFrames(1, 0.02f);
            return (held.IsDestroyed, spared.IsDestroyed);
        });

        Assert.Equal((true, false), seen);
    }

    [Fact]
    public void The_motorbike_sits_on_the_riders_seat_and_both_move_in_real_time()
    {
        var seen = Game.Inside(static () =>
        {
            // Puts the end of the cooldown 60 seconds ahead of the current time, so the offer
            // shows its countdown and hides the try button.
            UserDataManager.GetInstance().GetMotor(RedMotorbike).cooldownStamp = OrmoDateUtil.CurrentMs() + 60_000;
            using var offer = UiRoot.View.AddChild(UI_motorItem.CreateInstance());
            offer.Initialize(Config.Row<MotorInfoPO>(RedMotorbike));
            bool coolingDown = offer.m_tick.Visible && !offer.m_tryButton.Visible;
            var rider = offer.m_Com_modle.Model!.Target!;
            var riderAnimator = rider.Transform.GetChild(0).GetChild(0).Owner.Get<Animator>();
            // The bike hangs under a bone of the rider's skeleton, found by its full path. A
            // missing animator or bone gives null, which the returned flags turn into a failed
            // assertion rather than an exception.
            var seat = riderAnimator?.Transform.Find("Bip001/Bip001 Pelvis/Motor");
            var bike = seat?.Children.Count > 0 ? seat.GetChild(0).Owner : null;
            bool realTime = riderAnimator is { UsesRealTime: true };

            offer.randomAnim("hero_motor_jump");
            // Rider and bike were captured above because the slot may not lead to them after
            // unloading. Both must be gone, so a bike left behind by its rider is caught.
            offer.UnloadIfNeeded();
            Inside.PlayFrames(1, 0.02f);
            bool bothGone = rider.IsDestroyed && bike is { IsDestroyed: true };

            // A zero stamp means no cooldown. The same widget is filled again after its unload,
            // which also checks that it can be reused and that tickGuard is down.
            UserDataManager.GetInstance().GetMotor(RedMotorbike).cooldownStamp = 0;
            offer.Initialize(Config.Row<MotorInfoPO>(RedMotorbike));
            bool ready = !offer.m_tick.Visible && offer.m_tryButton.Visible && !offer.tickGuard;
            return (coolingDown, seat is not null, bike is not null, realTime, bothGone, ready);
        });

        Assert.Equal((true, true, true, true, true, true), seen);
    }
}
