/*
 * Brings the sandbox folder up to the server's content version. downLoadVersionFile loads the
 * local version file and stops if its version is the wanted one. Otherwise doDownLoadFiles fetches
 * the server's file, chekNeedUpdateFiles lists the files whose versions differ, beginDownLoadFiles
 * downloads them one after another, and SaveVersionFile records the version last. The steps hand
 * their results on through fields, so they depend on this order.
 */
using System.Text;
using System.Text.Json;

namespace LanternRun.Game.Framework;

// The content update: compares version files, downloads what has changed, and then records the new version.
public sealed partial class ResourceManager
{
    public const string NOTIFY_DOWNLOAD_RESOURCE = "download_state";
    public const string NOTIFY_DOWNLOAD_PROGRESS = "download_progress";
    public const string versionFileName = "ResVersion";
    public const string VERSION_SUFFIX = ".json";

    private const string IndexFile = "BM.data";
    private const string DownloadError = "download package error ";

    /// <summary>
    /// File names with their suffix, used both for the download address and for the copy in the
    /// sandbox.
    /// </summary>
    private readonly List<string> updateFiles = [];
    private string? version;
    private VersionFileBean? localVersionFile;
    private VersionFileBean? remoteVersionFile;
    /// <summary>
    /// Files of the current run that reached the sandbox. It equals updateFiles.Count only if none
    /// failed, was refused or was empty.
    /// </summary>
    private int _filesWritten;

    /// <summary>The address of the server's version file.</summary>
    public string RemoteVersionUrl { get; set; } = "";

    /// <summary>The address that a file's name is appended to for downloading it.</summary>
    public string _downloadPath { get; set; } = "";

    public IEnumerator<Wait> downLoadVersionFile(string serverVer)
    {
        version = serverVer;
        bool hasUpdated = checkFileInSandboxExits(versionFileName, VERSION_SUFFIX);
        yield return Wait.For(hasUpdated ? loadVersionFileFromSandbox() : loadVersionFileFromLocal());
        // A local file that could not be read is null here, which differs from any real version,
        // so the update goes on and treats each listed file as new.
        if (localVersionFile?.version == serverVer)
            yield break;

        Post(NOTIFY_DOWNLOAD_RESOURCE, VerCheckState.downVersioninfo);
        yield return Wait.For(doDownLoadFiles());
    }

    /// <summary>
    /// The callback also runs after a failure, with null, so a result from an earlier run is
    /// overwritten and cannot pass for a fresh one.
    /// </summary>
    public static IEnumerator<Wait> loadVersionFile(string path, Action<VersionFileBean?> result)
    {
        var download = new Download(path);
        yield return download.Finish();
        var file = download.Error is null ? ParseVersionFile(download.Text) : null;
        if (file is null)
            Log.Warning("reading version file error!");
        result(file);
    }

    public IEnumerator<Wait> loadVersionFileFromLocal() =>
        loadVersionFile(getLocalFilePath(versionFileName, VERSION_SUFFIX), file => localVersionFile = file);

    public IEnumerator<Wait> loadVersionFileFromSandbox() => loadVersionFile(
        SANDBOX_STREAMING_PATH_ROOT + getSandboxFilePath(versionFileName, VERSION_SUFFIX), file => localVersionFile = file);

    public IEnumerator<Wait> loadVesrionFileFromServer()
    {
        Log.Info("path====" + RemoteVersionUrl);
        return loadVersionFile(RemoteVersionUrl, file => remoteVersionFile = file);
    }

    public IEnumerator<Wait> doDownLoadFiles()
    {
        yield return Wait.For(loadVesrionFileFromServer());
        if (!chekNeedUpdateFiles())
            yield break;

        Post(NOTIFY_DOWNLOAD_RESOURCE, VerCheckState.downFile);
        yield return Wait.For(beginDownLoadFiles());
        // Recording the version with a file missing would make that file count as current for good.
        if (_filesWritten == updateFiles.Count)
            SaveVersionFile();
    }

    /// <summary>
    /// False means either that there is no server file or that nothing differs; in both cases
    /// doDownLoadFiles ends before downloading or saving.
    /// </summary>
    public bool chekNeedUpdateFiles()
    {
        if (remoteVersionFile is null)
            return false;
        updateFiles.Clear();
        // An entry named "ui" becomes "ui.bytes", while the index file already carries its
        // extension and keeps its name.
        foreach (var file in remoteVersionFile.files.Where(isNewVersionFile))
            updateFiles.Add(file.fileName == IndexFile ? IndexFile : file.fileName + DATA_SUFFIX);
        return updateFiles.Count > 0;
    }

    /// <summary>
    /// Any difference counts, not just a higher number: local 3 against server 2 gives true. For a
    /// file that the local list lacks, null is compared with a number, which is true as well.
    /// </summary>
    public bool isNewVersionFile(FileBean file) =>
        localVersionFile?.files.Find(local => local.fileName == file.fileName)?.version != file.version;

    /// <summary>
    /// A refused name, a failed download or a failed write ends the run, while an empty file is
    /// logged and the loop goes on. Files written before a stop remain, but as no version is
    /// recorded, the next update fetches them again.
    /// </summary>
    public IEnumerator<Wait> beginDownLoadFiles()
    {
        _filesWritten = 0;
        Post(NOTIFY_DOWNLOAD_PROGRESS, 0f);
        foreach (var (index, name) in updateFiles.Index())
        {
            if (!IsPlainFileName(name))
            {
                Log.Error($"{DownloadError}\"{name}\" is not a plain file name");
                yield break;
            }

            var download = new Download(_downloadPath + name);
            yield return download.Finish();
            if (download.Error is { Length: > 0 } error)
            {
                Log.Error(DownloadError + error);
                yield break;
            }

            if (download.Bytes.Length == 0)
                Log.Error($"{DownloadError}\"{name}\" is empty");
            else if (TryWriteToSandbox(name, download.Bytes))
                _filesWritten++;
            else
                yield break;
            // With four files the values are 0.25, 0.5, 0.75 and 1. An empty file moves the
            // progress on too, so 1 does not prove that each file was written.
            Post(NOTIFY_DOWNLOAD_PROGRESS, (index + 1f) / updateFiles.Count);
        }
    }

    public void SaveVersionFile()
    {
        if (remoteVersionFile is null)
        {
            Log.Warning("remote version file not exits!");
            return;
        }

        // Takes the version that downLoadVersionFile was asked for, because its next run compares
        // the saved file with that.
        remoteVersionFile.version = version;
        TryWriteToSandbox(versionFileName + VERSION_SUFFIX, Encoding.UTF8.GetBytes(OrmoJsonUtil.ToJson(remoteVersionFile)));
    }

    private static void Post(string name, object payload) => NotificationCenter.DefaultCenter().PostNotification(name, payload);

    private static VersionFileBean? ParseVersionFile(string json)
    {
        try
        {
            var file = OrmoJsonUtil.JsonDataToObject<VersionFileBean>(json);
            // One null entry or missing name rejects the whole file, so later steps can use the
            // list and its names unchecked. An empty list passes.
            return file?.files?.TrueForAll(entry => OrmoEmptyUtil.IsNotEmpty(entry?.fileName)) == true ? file : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The names come from the server, and must not reach out of the sandbox folder on any system.</summary>
    private static bool IsPlainFileName(string name) => !name.AsSpan().ContainsAny("/\\:\0") && !name.Contains("..");

    /// <summary>
    /// Only file errors turn into false, which stops the download loop; other exceptions reach the
    /// caller.
    /// </summary>
    private static bool TryWriteToSandbox(string name, byte[] bytes)
    {
        try
        {
            OrmoFileUtil.CreateFolderLogged(PACKAGE_RESOURCE_SOURCE_PATH);
            SafeFile.Write(PACKAGE_RESOURCE_SOURCE_PATH + name, bytes);
            return true;
        }
        catch (Exception e) when (SafeFile.IsFileError(e))
        {
            Log.Error(DownloadError + e.Message);
            return false;
        }
    }
}
