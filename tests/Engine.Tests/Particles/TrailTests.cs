/*
 * Checks that a trail is drawn behind a moving object and vanishes when it should. The constructor
 * sets up a camera and a comet with a trail. Tests move the comet with Fly, let time pass with
 * Run, and judge by the number of loose vertices painted.
 */
namespace LanternRun.Engine.Tests.Particles;

public sealed class TrailTests : WorldTest
{
    private readonly Painter _painter = new();
    private readonly Transform _comet;

    public TrailTests()
    {
        // A plain background, so that only the trail is drawn.
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        camera.Transform.Position = new Vector3(0, 0, -20);
        _comet = new SceneObject("Comet").Transform;
        _comet.Owner.Add(new Trail { Lifetime = 0.3f, StartWidth = 0.5f });
    }

    /// <summary>
    /// Each read paints the scene anew, so a value needed later must be kept, as before is.
    /// </summary>
    private int Drawn => _painter.Paint().LooseVertices.Length;

    [Fact]
    public void A_moving_object_draws_a_trail_that_fades_once_it_stands_still()
    {
        Fly(0.3f);
        Assert.True(Drawn > 0);

        // Longer than the trail's lifetime of 0.3 s, so its oldest and newest parts have both
        // faded.
        Run(0.4f);
        Assert.Equal(0, Drawn);
    }

    [Fact]
    public void A_jump_to_another_place_starts_the_trail_afresh_and_switching_off_clears_it()
    {
        Fly(0.3f);
        int before = Drawn;
        _comet.Position += new Vector3(100, 0, 0);
        Run(Frame);
        Assert.True(Drawn < before);

        Fly(0.3f);
        _comet.Owner.SetActive(false);
        // No frame runs between off and on, so the switch itself must clear the trail.
        _comet.Owner.SetActive(true);
        Run(Frame);
        Assert.Equal(0, Drawn);
    }

    private void Fly(float seconds)
    {
        for (int i = 0; i < seconds / Frame; i++)
        {
            _comet.Position += new Vector3(0.1f, 0.05f, 0);
            Runtime.Step(Frame);
        }
    }
}
