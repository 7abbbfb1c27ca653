/*
 * Covers pooled effects and the timed buffs that show them. Effects are spawned by id from
 * EffectPoolManager and come back to it through DestoryThis or the end of their lifetime, so
 * several tests spawn the same id twice to catch state left from the first use. Buffs go through
 * BufferManager, which holds one state per type and gives its effect back at the end. Time moves
 * forward just through the host, so each check sits shortly before or after the moment at which
 * something should change.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class EffectAndBuffTests
{
    [Fact]
    public void An_effect_given_back_comes_out_again_glowing_and_gives_itself_back_when_its_lifetime_is_over()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var effects = EffectPoolManager.GetInstance();
            var dust = effects.SpawnEffectBase(EffectId.chanqiu_effect);
            var sparks = dust.Owner.GetInTree<ParticleEmitter>()!;
            dust.DestoryThis();
            // The second call is deliberate: giving back an effect that is already back must
            // change nothing.
            dust.DestoryThis();
            Assert.False(dust.Owner.IsActive);
            Assert.False(sparks.IsEmitting);

            // Spawned again without a restart, as the goal break and the defenders' dust are.
            var again = effects.SpawnEffectBase(EffectId.chanqiu_effect);
            Assert.Same(dust, again);
            Assert.True(sparks.IsEmitting);
            // The lifetime lies between 0.9 and 1.1 seconds, counted from the second spawn and not
            // from the first.
            host.RunSeconds(0.9);
            Assert.True(again.Owner.IsActive);
            host.RunSeconds(0.2);
            Assert.False(again.Owner.IsActive);

            // One that its owner keeps outlives its lifetime; one with no lifetime stays until given back.
            var kept = effects.SpawnEffectBase(EffectId.chanqiu_effect);
            // Turned off right after the spawn, before the lifetime can run out; the two seconds
            // below are well past it.
            kept.AutoRelease = false;
            var trail = effects.SpawnEffectBase(EffectId.hero_yc);
            host.RunSeconds(2);
            Assert.True(kept.Owner.IsActive);
            Assert.True(trail.Owner.IsActive);
        });
    }

    [Fact]
    public void An_effect_follows_its_target_and_an_unknown_id_gives_none()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var effect = EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.hero_yc);
            effect.Target = Runner.Transform;
            PutRunner(33, x: 4);
            // The effect copies its target's position during a frame, so one frame must pass after
            // the runner is moved.
            host.RunFrames(1);
            Assert.Equal(new Vector3(4, 0, 33), effect.Transform.Position);
            Assert.Null(EffectPoolManager.GetInstance().SpawnEffectBase(999));
        });
    }

    [Fact]
    public void A_second_pickup_extends_a_buff_by_a_whole_duration_and_its_end_is_reported_once_with_its_effect_given_back()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var center = NotificationCenter.DefaultCenter();
            List<string> reports = [];
            center.AddObserver(reports, _ => reports.Add("add"), NotifName.UI_ADD_BUFFER);
            center.AddObserver(reports, _ => reports.Add("remove"), NotifName.UI_REMOVE_BUFFER);
            var buffs = BufferManager.GetInstance();

            buffs.AddBuffer(BufferType.Dizziness);
            var state = buffs.GetBuffer(BufferType.Dizziness);
            // Fetched while the buff is running, because after its end GetBuffer returns a state
            // of type None and no longer leads to this effect.
            var stars = state.effectBase!;
            Assert.True(GameManager.IsDizziness());
            host.RunSeconds(1.5);
            buffs.AddBuffer(BufferType.Dizziness);
            Assert.Same(state, buffs.GetBuffer(BufferType.Dizziness));
            // One pickup lasts 2 seconds. The second adds 2 more to the total instead of starting
            // afresh, so the end comes at 4.0 seconds from the start and not at 3.5.
            Assert.Equal((2, 4f), (state.count, state.durationTime));

            // 3.9 seconds in: the buff still runs, and the second pickup has not been reported as
            // another add.
            host.RunSeconds(2.4);
            Assert.Equal(["add"], reports);
            // 4.1 seconds in, just past the end.
            host.RunSeconds(0.2);
            Assert.Equal(["add", "remove"], reports);
            Assert.False(stars.Owner.IsActive);
            Assert.False(GameManager.IsDizziness());
            Assert.Equal(BufferType.None, buffs.GetBuffer(BufferType.Dizziness).type);
        });
    }

    [Fact]
    public void Buffs_run_side_by_side_and_a_release_ends_them_all_while_removing_an_absent_one_changes_nothing()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var buffs = BufferManager.GetInstance();
            buffs.AddBuffer(BufferType.Dizziness);
            buffs.AddBuffer(BufferType.Accelerate);
            // The magnet was never added, so this must neither throw nor disturb the two running
            // buffs.
            buffs.RemoveBuffer(BufferType.Prop_Magnet);
            host.RunSeconds(1);
            Assert.Equal(BufferType.Accelerate, buffs.GetBuffer(BufferType.Accelerate).type);

            // After one second of its two, Dizziness is still running, so it ends here by the
            // removal and not by its own clock.
            buffs.RemoveBuffer(BufferType.Dizziness);
            Assert.Equal(BufferType.None, buffs.GetBuffer(BufferType.Dizziness).type);
            Assert.Equal(BufferType.Accelerate, buffs.GetBuffer(BufferType.Accelerate).type);
            buffs.ReleaseGame();
            Assert.Equal(BufferType.None, buffs.GetBuffer(BufferType.Accelerate).type);
        });
    }

    [Fact]
    public void A_plane_given_back_during_its_fall_is_not_dragged_away_when_it_is_used_again()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var effects = EffectPoolManager.GetInstance();
            var plane = effects.SpawnEffectBase(PlaneModel)!.Owner.Get<PlaneControl>()!;
            plane.StartPlane();
            plane.FlyPlane();
            plane.DamagePlane();
            // Starts the fall that DespawnAll has to cut short half a second later.
            plane.DamageMove();
            host.RunSeconds(0.5);
            plane.DespawnAll();
            Assert.False(plane.Owner.IsActive);

            var again = effects.SpawnEffectBase(PlaneModel, new Vector3(0, 21, 80))!.Owner.Get<PlaneControl>()!;
            Assert.Same(plane, again);
            host.RunSeconds(3);
            // The plane is the same object as before, so a fall that was still running would have
            // moved it. Three seconds without any drift show that it was stopped.
            Assert.Equal(new Vector3(0, 21, 80), again.Transform.Position);
        });
    }

    [Fact]
    public void A_buff_model_blinks_in_the_last_two_seconds_and_stops_at_once_when_the_buff_is_extended()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var model = (PropModeEffectBase)EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.Hero_Binding_Magnet);
            model.ReStart(true);
            var glow = model.Transform.Find("model")!.Owner.Get<MeshView>()!.Material;
            // This state is not registered with BufferManager, so its clock stands still unless
            // the test sets it. With 2.1 seconds left the model must not blink yet.
            var state = new BufferState { type = BufferType.Prop_Magnet, durationTime = 10, timeCount = 7.9f };
            model.SetBufferState(state);
            host.RunSeconds(0.3);
            Assert.Equal(PropModeEffectBase.noramlGoldColor, glow.Emission);

            // 1.9 seconds left, inside the blinking span.
            state.timeCount = 8.1f;
            host.RunSeconds(0.15);
            Assert.True(glow.Emission.R > PropModeEffectBase.noramlGoldColor.R + 0.1f);

            // Raises the time left to 11.9 seconds in the middle of a blink; the glow must be back
            // to normal within 0.12 seconds.
            state.durationTime = 20;
            host.RunSeconds(0.12);
            Assert.Equal(PropModeEffectBase.noramlGoldColor.R, glow.Emission.R, 3);
            // A second look later on rules out that the first one merely met a blink at its low
            // point.
            host.RunSeconds(0.5);
            Assert.Equal(PropModeEffectBase.noramlGoldColor.R, glow.Emission.R, 3);
        });
    }

    [Fact]
    public void The_magnet_sparkles_for_half_a_second_from_the_first_pulled_coin_however_many_follow()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            var magnet = (PropModeMagnetEffect)EffectPoolManager.GetInstance().SpawnEffectBase(EffectId.Hero_Binding_Magnet);
            magnet.ReStart(true);
            var sparkle = magnet.Transform.Find("sparkle")!.Owner.Get<ParticleEmitter>()!;
            Assert.False(sparkle.IsEmitting);

            var center = NotificationCenter.DefaultCenter();
            center.PostNotification(NotifName.GAME_PROP_MAGNET_CHILD_EFFECT);
            Assert.True(sparkle.IsEmitting);
            host.RunSeconds(0.2);
            center.PostNotification(NotifName.GAME_PROP_MAGNET_CHILD_EFFECT);
            // 0.45 seconds after the first coin. The end comes before 0.55, whereas a second coin
            // that restarted the span would have kept the sparkle going until 0.7.
            host.RunSeconds(0.25);
            Assert.True(sparkle.IsEmitting);
            host.RunSeconds(0.1);
            Assert.False(sparkle.IsEmitting);

            magnet.DestoryThis();
            // Once given back, the effect must no longer react to the notification.
            center.PostNotification(NotifName.GAME_PROP_MAGNET_CHILD_EFFECT);
            Assert.False(sparkle.IsEmitting);
        });
    }
}
