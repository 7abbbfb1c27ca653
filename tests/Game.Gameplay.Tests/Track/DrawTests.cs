/*
 * Replaces the first piece of the track with four random elements and checks what each draw turns
 * into once the run starts.
 */
using static LanternRun.Game.Gameplay.Tests.Track.TrackStage;

namespace LanternRun.Game.Gameplay.Tests.Track;

public class DrawTests
{
    [Fact]
    public void Prop_draws_lay_the_drawn_object_worth_its_count_a_goal_draw_is_remembered_and_a_blank_lays_nothing()
    {
        using var game = TrackGame.Start();
        game.Inside(static host =>
        {
            // The piece must be swapped before StartRun, which already lays the first pieces.
            Lay(OpeningA1, Piece(
                Element(ThreeBlocks, source: BISourceType.PropRandom),
                Element(TerrainManagerV3.FootballPointId, source: BISourceType.PropRandom),
                Element(Blank, source: BISourceType.PropRandom, children: [Element(Block)]),
                Element(Tunnels, source: BISourceType.MapRandom)));
            PutRunner(0);
            StartRun();
            host.RunFrames(2);

            var laid = Terrain.ShowTerrains.Peek().terrain.ChildDic.Values.ToList();
            // Four elements give three objects: the blank lays neither itself nor its Block child.
            // Each laid object carries the id of what was drawn, while dataOriginId keeps the id
            // of the draw, as with ThreeBlocks, which becomes one Block with a count of 3.
            Assert.Equal([Block, Scenery, ChangeMap], laid.Select(obj => obj.InfPo.id));
            Assert.Equal(3, laid[0].CurNumber);
            Assert.Equal(ThreeBlocks, laid[0].Data.dataOriginId);
            Assert.Equal(Scenery, Terrain.footballRewardType);
            Assert.Equal(Tunnels, laid[2].Data.dataOriginId);
        });
    }
}
