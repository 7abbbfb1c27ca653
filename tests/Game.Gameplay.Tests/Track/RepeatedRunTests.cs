/*
 * Plays the same run ten times in one game and compares the counts after the first with those
 * after the tenth, so an object left out or made anew on a later run shows up as a difference.
 * Each Play lays the track, rides it, takes it down and only then counts.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class RepeatedRunTests
{
    [Fact]
    public void Ten_runs_leave_the_track_as_one_does_every_object_back_in_its_pool_and_nothing_more_made()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            (int Made, int Out, int Roots, int Tweens) Play()
            {
                PutRunner(0);
                StartRun();
                SetRunning(true);
                SendRival(30);
                for (float z = 0; z < 700; z += 5)
                {
                    PutRunner(z, step: 5);
                    host.RunFrames(1);
                }

                SetRunning(false);
                CoroutineManger.GetInstance().StartRoutine(Terrain.PromptlyReleaseShowTerrains(false));
                LevelDataManager.GetInstance().ReleaseGroupData();
                EnemyManager.GetInstance().ReleaseGame();
                // Objects go back to their pools over a number of frames, so counting sooner would
                // take waiting ones for lost ones.
                host.RunFrames(600);
                // Inactive objects count too, so Made covers those resting in the pools and grows
                // if a later run had to create more.
                var objects = World.FindAll<TerrainObject>(includeInactive: true);
                var roots = Pools.Find("terrainNodePool1")!.Spawned.Count(root => root.IsActive);
                return (objects.Count, objects.Count(obj => obj.Owner.IsActive), roots, Tweens.Count);
            }

            var first = Play();
            // Runs two to nine only add wear; the tenth is the one played inside the assert.
            for (int run = 2; run < 10; run++)
                Play();
            Assert.Equal(first, Play());
            Assert.Equal(0, first.Out);
            Assert.Equal(0, first.Roots);
        });
    }
}
