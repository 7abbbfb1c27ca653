namespace LanternRun.Engine.Web;

/// <summary>A request: a GET, or a POST when it has a body. The address is sent as it stands.</summary>
public sealed record HttpCall(string Url)
{
    public byte[]? Body { get; init; }

    public string ContentType { get; init; } = "application/octet-stream";

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public static HttpCall PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields) => new(url)
    {
        ContentType = "application/x-www-form-urlencoded",
        Body = System.Text.Encoding.UTF8.GetBytes(
            string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"))),
    };
}
