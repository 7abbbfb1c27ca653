namespace LanternRun.Game.Framework;

/// <summary>Files under a folder.</summary>
public static class OrmoFileUtil
{
    /// <summary>The folder's own matches, then those of each subfolder.</summary>
    public static List<string> SearchFiles(string path, string searchPattern) =>
    [
        .. Directory.GetFiles(path, searchPattern),
        .. Directory.GetDirectories(path).SelectMany(folder => SearchFiles(folder, searchPattern)),
    ];

    /// <summary>The names of the folder's own files that contain <paramref name="similarityName"/>.</summary>
    public static List<string> SearchSimilarityFiles(string path, string similarityName) =>
        [.. new DirectoryInfo(path).GetFiles().Select(file => file.Name).Where(name => name.Contains(similarityName))];

    public static bool CheckFileExits(string path) => File.Exists(path);

    public static void CreateFolder(string folderPath) => Directory.CreateDirectory(folderPath);

    /// <summary>As <see cref="CreateFolder"/>, with a line in the log when the folder is new.</summary>
    public static void CreateFolderLogged(string folderPath)
    {
        if (Directory.Exists(folderPath))
            return;
        CreateFolder(folderPath);
        Log.Info("create directory : " + folderPath);
    }

    public static void SaveFile(string path, string fileName, byte[] datas) => SafeFile.Write(Join(path, fileName), datas);

    public static void CopyFile(string srcPath, string destPath, string fileName, bool isDebugLog)
    {
        CreateFolder(destPath);
        string target = Join(destPath, fileName);
        string source = Join(srcPath, fileName);
        if (isDebugLog)
        {
            Log.Info("outPutFilePath===" + target);
            Log.Info("inPutFilePath===" + source);
        }

        File.Copy(source, target, overwrite: true);
    }

    private static string Join(string folder, string fileName) => Path.Join(folder, fileName).Replace('\\', '/');
}
