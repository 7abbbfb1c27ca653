/*
 * Registers five development layouts by name, each a delegate that hands its data to Build. A
 * layout is a runner position and a list of pieces; a piece has a start along Z, dressing built at
 * its root, and objects placed at offsets from that root. Candy makes these tuples for the two
 * dreamlands, the others are written out in Register. Build sets the shared Atmosphere, then
 * builds the pieces, then adds runner and camera.
 */
using LanternRun.Art.Cast;
using LanternRun.Art.Roles;
using LanternRun.Art.Stage;
using LanternRun.Art.Track.Specials;

namespace LanternRun.Art.Development;

/// <summary>
/// The tunnel and the special levels laid out as the run lays them, seen from the run camera behind a runner: the way into a
/// tunnel, the way out into the strawberry and the mint dreamlands, and the football pitch with its defenders and goal.
/// </summary>
internal static class SpecialsScene
{
    public const string TunnelName = "Dev/Tunnel";
    public const string CandyName = "Dev/Candy";
    public const string MintName = "Dev/Mint";
    public const string PitchName = "Dev/Pitch";
    public const string GoalName = "Dev/Goal";

    /// <summary>
    /// Distance between the starts of neighbouring pieces. Object positions count from their own
    /// piece, so the FinishArch at 90 in the second piece stands at 96 + 90 = 186.
    /// </summary>
    private const float Piece = 96;

    public static void Register()
    {
        SceneLoader.Register(TunnelName, scene => Build(scene, runnerZ: 8, (0, ["TunnelMouth"], [])));
        SceneLoader.Register(CandyName, scene => Build(scene, runnerZ: 30, Candy("Strawberry", 0), Candy("Strawberry", Piece)));
        SceneLoader.Register(MintName, scene => Build(scene, runnerZ: 30, Candy("Mint", 0), Candy("Mint", Piece)));
        SceneLoader.Register(PitchName, scene => Build(scene, runnerZ: 18,
            (0, ["PitchRoad", "PitchSides"], [("Shover", new Vector3(0, 0, 44)), ("Bumper", new Vector3(-4, 0, 84)), ("Flutter", new Vector3(4, 0, 66))]),
            (Piece, ["PitchRoad", "PitchSides"], [("SpeedPad", new Vector3(0, 0, 40)), ("Shover", new Vector3(4, 0, 56))])));
        SceneLoader.Register(GoalName, scene => Build(scene, runnerZ: 42,
            (0, ["PitchRoad", "PitchSides"], [("GoalBigGold", new Vector3(0, Goal.BoardHeight, 80)), ("GoalFrame", new Vector3(0, 0, 80))]),
            (Piece, ["PitchRoad", "PitchSides"], [("BikeStand", new Vector3(0, 0, 28)), ("FinishArch", new Vector3(0, 0, 90))])));
    }

    /// <summary>
    /// The land is a prefix of run object names: "Mint" gives "MintRoad" and "MintCane". A start of
    /// exactly 0 gets the tunnel exit; any other start gets the follow-on set.
    /// </summary>
    private static (float Z, string[] Dress, (string Name, Vector3 At)[] Objects) Candy(string land, float z) =>
        (z, [land + "Road", land + "Sides"], z == 0
            ? [("TunnelExit", Vector3.Zero), (land + "Cane", new Vector3(-4, 0, 62)), (land + "Cane", new Vector3(4, 0, 62)), (land + "Gumdrop", new Vector3(0, 0, 84))]
            : [(land + "Gumdrop", new Vector3(-4, 0, 20)), (land + "Gumdrop", new Vector3(0, 0, 20)), (land + "Cane", new Vector3(4, 0, 50))]);

    private static void Build(SceneObject scene, float runnerZ, params (float Z, string[] Dress, (string Name, Vector3 At)[] Objects)[] pieces)
    {
        Atmosphere.FogEnabled = true;
        (Atmosphere.FogColor, Atmosphere.SkyColor) = (StreetLoop.Horizon, StreetLoop.Overhead);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (62.5f, 192);
        // The sideways part is set to 0 too, since Atmosphere is shared and StreetLoop writes a
        // swinging value to it.
        Atmosphere.Bend = new Vector2(0, -1.2f);

        foreach (var (z, dress, objects) in pieces)
        {
            var root = scene.AddChild("Piece", new Vector3(0, 0, z));
            foreach (string name in dress)
                RunObjects.Build(root, name, Vector3.Zero);
            foreach (var (name, at) in objects)
                RunObjects.Build(root, name, at);
        }

        WorldScenes.AddRunnerAndCamera(scene, runnerZ, Sky.Look.LanternDusk);
    }
}
