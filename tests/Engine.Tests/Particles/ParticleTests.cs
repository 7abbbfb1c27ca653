/*
 * Checks when particle emitters give birth to particles and when these die, by running the world
 * for short spans and counting. Each test makes its emitters through one helper, runs some time
 * and compares the count with rate times seconds, within a range where births may fall on either
 * side of a frame. The last test compares drawn vertex positions instead, to show that the seed
 * alone decides the picture.
 */
namespace LanternRun.Engine.Tests.Particles;

public sealed class ParticleTests : WorldTest
{
    private static readonly Material Sparks = new() { Blend = Blend.Additive, IsLit = false };

    private static ParticleEmitter Emitter(ParticleStyle style, bool playsOnEnable = true) =>
        new SceneObject("Effect").Add(new ParticleEmitter(style) { PlaysOnEnable = playsOnEnable });

    [Fact]
    public void A_burst_comes_at_once_and_a_rate_comes_over_time_and_each_lives_its_lifetime()
    {
        var burst = Emitter(new ParticleStyle { Material = Sparks, Burst = 12, Lifetime = 0.5f, Speed = 2 });
        var stream = Emitter(new ParticleStyle { Material = Sparks, Rate = 30, Duration = 1, Lifetime = 0.3f });

        Run(Frame);
        Assert.Equal(12, burst.Count);
        // The burst came in the first frame and lives 0.5 s, so it is whole after 0.4 s and gone
        // after 0.6 s.
        Run(0.4f);
        Assert.Equal(12, burst.Count);
        Run(0.2f);
        Assert.Equal(0, burst.Count);
        // 0.3 s of life at 30 a second: about nine out at a time.
        Assert.InRange(stream.Count, 8, 10);

        // About 1.1 s have now passed, more than the duration of 1, so births have ended. The last
        // particles live 0.3 s longer and are gone after the next run.
        Run(0.5f);
        Assert.False(stream.IsPlaying);
        Run(0.3f);
        Assert.Equal(0, stream.Count);
    }

    [Fact]
    public void Stopping_ends_the_births_but_not_the_lives_and_clearing_ends_both()
    {
        var emitter = Emitter(new ParticleStyle { Material = Sparks, Rate = 60, Loops = true, Lifetime = 1 });
        Run(0.5f);
        int count = emitter.Count;

        emitter.Stop();
        // With a lifetime of 1 s and only 0.7 s passed, no particle can have died of age, so the
        // count must stay exactly the same.
        Run(0.2f);
        Assert.Equal(count, emitter.Count);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        Run(0.2f);
        Assert.True(emitter.Count > count);
        emitter.Clear();
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void With_emission_off_the_clock_runs_on_but_nothing_is_born()
    {
        var emitter = Emitter(new ParticleStyle { Material = Sparks, Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 2 });
        emitter.IsEmitting = false;

        // The burst falls due while emission is off and is lost, not put off until later.
        Run(0.3f);
        Assert.Equal(0, emitter.Count);
        emitter.IsEmitting = true;
        // At 20 a second, 0.1 s gives about two. The clock stands at 0.4 s of 0.5 s by then, so
        // the last run adds only about two more.
        Run(0.1f);
        Assert.InRange(emitter.Count, 1, 3);
        Run(0.5f);

        Assert.InRange(emitter.Count, 3, 5);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void A_looping_emitter_bursts_every_round_and_a_delay_holds_the_first()
    {
        var emitter = Emitter(new ParticleStyle { Material = Sparks, Burst = 4, Duration = 0.5f, Delay = 0.2f, Loops = true, Lifetime = 0.3f });

        // The delay ends at 0.2 s, between this check and the next.
        Run(0.15f);
        Assert.Equal(0, emitter.Count);
        Run(0.1f);
        Assert.Equal(4, emitter.Count);
        // At 0.65 s the first burst, born at 0.2 s, has died. The second comes at 0.7 s, one
        // duration after the first, so the delay is not repeated each round.
        Run(0.4f);
        Assert.Equal(0, emitter.Count);
        Run(0.1f);
        Assert.Equal(4, emitter.Count);
    }

    [Fact]
    public void An_emitter_that_does_not_play_on_enable_waits_and_a_frozen_game_freezes_it_unless_it_runs_in_real_time()
    {
        var idle = Emitter(new ParticleStyle { Material = Sparks, Burst = 3 }, playsOnEnable: false);
        var real = Emitter(new ParticleStyle { Material = Sparks, Rate = 30, Duration = 5 });
        var scaled = Emitter(new ParticleStyle { Material = Sparks, Rate = 30, Duration = 5 });
        real.UsesRealTime = true;

        Time.Scale = 0;
        Run(0.5f);

        Assert.Equal((0, 0), (idle.Count, scaled.Count));
        // Half a second of real time at 30 a second gives about 15.
        Assert.InRange(real.Count, 14, 16);
        // Play on a frozen clock is remembered but bears nothing until time moves again.
        idle.Play();
        Run(Frame);
        Assert.Equal(0, idle.Count);
        Time.Scale = 1;
        Run(Frame);
        Assert.Equal(3, idle.Count);
    }

    [Fact]
    public void The_same_seed_shows_the_same_particles_and_another_seed_others()
    {
        var first = Sparkle(seed: 3);
        var again = Sparkle(seed: 3);
        var other = Sparkle(seed: 4);

        Assert.NotEmpty(first);
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>Plays a little scene from a fresh start, made in the same order each time, and returns the drawn particles.</summary>
    private Vector3[] Sparkle(int seed)
    {
        // Restarting gives each call an empty world and the seed afresh, so nothing drawn from
        // chance in an earlier call can shift the result.
        Restart(host => host with { Seed = seed });
        new SceneObject("Camera").Add<Camera>().Transform.Position = new Vector3(0, 0, -10);
        Emitter(new ParticleStyle { Material = Sparks, Burst = 6, Speed = (1, 3), Size = 0.2f, Lifetime = 2 });
        Emitter(new ParticleStyle { Material = Sparks, Rate = 20, Speed = (1, 3), Area = Vector3.One, Lifetime = 2 });
        Run(0.5f);
        var list = new Painter().Paint();
        return [.. list.LooseVertices.ToArray().Select(vertex => vertex.Position)];
    }
}
