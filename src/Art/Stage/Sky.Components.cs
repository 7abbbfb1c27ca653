using LanternRun.Art.Kit;
using LanternRun.Art.Worlds;
using static LanternRun.Art.Kit.Shapes;

namespace LanternRun.Art.Stage;

// What keeps the skies in place and shows the one that the level being run names.
internal static partial class Sky
{
    /// <summary>Wants its meshes once the home screen has first been shown.</summary>
    private sealed class WantedOnceHome : Component
    {
        public required HashSet<Mesh> Meshes { get; init; }

        protected override void OnFrame()
        {
            if (Meshes.Count == 0 || Constant.isFirstInGame)
                return;
            foreach (var mesh in Meshes)
                mesh.Want();
            Meshes.Clear();
        }
    }

    /// <summary>Shows, in the third sky, the clouds and skyline of the level being run, or the park's where the level has none of its own.</summary>
    private sealed class CloudsOfLevel : Component
    {
        public Dictionary<int, (SceneObject Clouds, SceneObject? Skyline)> Looks { get; } = [];

        /// <summary>The third sky and its skyline, whose own meshes hide while another look shows in them.</summary>
        public required SceneObject Sky { get; init; }

        public required SceneObject Skyline { get; init; }

        protected override void OnCreate()
        {
            NotificationCenter.DefaultCenter().RemoveObserver(this);
            NotificationCenter.DefaultCenter().AddObserver(this, Change, NotifName.change_sky_level);
        }

        protected override void OnDestroy() => NotificationCenter.DefaultCenter().RemoveObserver(this);

        private void Change(Notification notification)
        {
            int skyId = notification.Object is int id ? id : 0;
            bool hasClouds = false, hasSkyline = false;
            foreach (var (look, (clouds, skyline)) in Looks)
            {
                clouds.SetActive(look == skyId);
                skyline?.SetActive(look == skyId);
                hasClouds |= look == skyId;
                hasSkyline |= look == skyId && skyline is not null;
            }

            Sky.Get<MeshView>()?.Enabled = !hasClouds;
            Skyline.Get<MeshView>()?.Enabled = !hasSkyline;
        }
    }

    /// <summary>Keeps the sky level however the camera tilts.</summary>
    private sealed class Upright : Component
    {
        protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Gives the sky overhead the colour of the shown sky; one without its own colour deepens the fog's horizon toward a
    /// clear blue, or toward night when the fog is dark, so that any world's fog finds a sky to match.
    /// </summary>
    private sealed class Overhead : Component
    {
        private static readonly Color ClearBlue = Color.Hex(0x2F86EA);

        /// <summary>Below this brightness a fog is a night's, and the sky above it darkens instead.</summary>
        private const float NightBrightness = 0.35f;

        public Color? Colour { get; init; }

        protected override void OnLateFrame() => Atmosphere.SkyColor = Colour ?? FromFog(Atmosphere.FogColor);

        public static Color FromFog(Color fog)
        {
            float brightness = (fog.R + fog.G + fog.B) / 3;
            return brightness < NightBrightness ? Color.Lerp(fog, Color.Black, 0.45f) : Color.Lerp(fog, ClearBlue, 0.8f);
        }
    }
}
