namespace LanternRun.Engine.Web;

/// <summary>Fetches a web address or a local file (a path, with or without "file://") for a routine: <c>yield return download.Finish()</c>.</summary>
public sealed class Download
{
    private const string FilePrefix = "file://";

    private HttpReply? _reply;

    public Download(string location)
    {
        if (location.StartsWith(FilePrefix, StringComparison.Ordinal))
            ReadFile(location[FilePrefix.Length..]);
        else if (location.Contains("://", StringComparison.Ordinal))
            Http.Send(new HttpCall(location), reply => _reply = reply);
        else
            ReadFile(location);
    }

    public bool IsDone => _reply is not null;

    /// <summary>Null unless the download has failed.</summary>
    public string? Error => _reply?.Error;

    public byte[] Bytes => _reply?.Bytes ?? [];

    public string Text => _reply?.Text ?? "";

    public Wait Finish() => Wait.Until(() => IsDone);

    private void ReadFile(string path) => MainThread.Post(() =>
    {
        try
        {
            _reply = HttpReply.Answer(200, File.ReadAllBytes(path));
        }
        catch (Exception e) when (SafeFile.IsFileError(e) || e is ArgumentException)
        {
            _reply = HttpReply.NoResponse(e.Message);
        }
    });
}
