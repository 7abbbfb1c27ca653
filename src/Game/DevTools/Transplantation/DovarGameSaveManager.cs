namespace LanternRun.Game.DevTools.Transplantation;

/// <summary>Reads the older game's save file from the device. Nothing in this game calls it.</summary>
public sealed class DovarGameSaveManager : SingletonManagerBase<DovarGameSaveManager>
{
    public readonly string fileName = "tavi_kro_lunet.dat";

    public XmlSaver? xmlSaver;

    public string GetFilePatch() => App.DataFolder + "/";

    /// <summary>The save, or null when there is none, it is empty, or it holds something else.</summary>
    /// <remarks>A file that does not decipher or is no XML raises its error to the caller.</remarks>
    public GameData? LoadGameData()
    {
        string path = GetFilePatch() + fileName;
        if (xmlSaver is null || !xmlSaver.hasFile(path))
            return null;
        string text = xmlSaver.LoadXML(path);
        if (string.IsNullOrEmpty(text))
            return null;
        return xmlSaver.DeserializeObject(text, typeof(GameData)) as GameData;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        xmlSaver = new XmlSaver();
    }
}
