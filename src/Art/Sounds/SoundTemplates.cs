namespace LanternRun.Art.Sounds;

/// <summary>For each sound a template that plays the baked clip of the same name.</summary>
public static class SoundTemplates
{
    private const string Folder = "Sounds/";

    public static void Register()
    {
        foreach (string name in Enum.GetNames<SoundId>())
        {
            var clip = new SoundClip(name);
            AssetStore.OfferTemplate(Folder + name, root => root.Add(new SoundPlayer { Clip = clip }));
        }
    }
}
