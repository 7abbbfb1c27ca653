/*
 * Answers partner requests from tables that the constructor reads once from the content and data
 * folders. Answer verifies the signature before it looks at the path, then returns the parameters
 * or passes the content to Redeem, which changes the set of used codes and its file together.
 * Content that is not Base64 or not JSON throws out of Answer, and StandInHttp turns that into
 * status 400.
 */
using System.Security.Cryptography;
using System.Text;

namespace LanternRun.StandIns;

/// <summary>
/// The publisher partner's server, in process: online parameters and gift codes. It checks each request's signature as
/// the real one does, on the raw query ("+" is no blank), and keeps the codes that have been redeemed in a file, so that a
/// code pays once also across restarts. Its parameters and codes are texts of the content.
/// </summary>
public sealed class PartnerServer
{
    public const string ContentSubfolder = "service/partner";
    public const string ParametersFile = "parameters.txt";
    public const string CodesFile = "gift-codes.txt";
    public const string UsedCodesFile = "partner-used-codes.txt";

    private const string BadSignatureText = "签名错误";
    private const char CodeFieldSeparator = '|';

    private readonly string _salt;
    private readonly string _usedCodesPath;
    private readonly List<KeyValuePair<string, string>> _parameters;
    private readonly Dictionary<string, GiftCode> _codes;
    private readonly HashSet<string> _usedCodes;

    public PartnerServer(string contentFolder, string dataFolder, string salt)
    {
        _salt = salt;
        string folder = Path.Combine(contentFolder, ContentSubfolder);
        _parameters = [.. Lines(Path.Combine(folder, ParametersFile)).Select(ParseParameter)];
        // A missing file gives an empty table, but a malformed line or a code listed twice throws
        // here, so the server is not built.
        _codes = Lines(Path.Combine(folder, CodesFile)).Select(ParseCode).ToDictionary(code => code.Code);
        _usedCodesPath = Path.Combine(dataFolder, UsedCodesFile);
        // This is the only read of the file; afterwards the set decides, and Redeem appends to
        // both.
        _usedCodes = File.Exists(_usedCodesPath) ? [.. File.ReadAllLines(_usedCodesPath).Where(line => line != "")] : [];
    }

    /// <summary>The reply to a request for one of the partner's addresses.</summary>
    public HttpReply Answer(HttpCall call)
    {
        var uri = new Uri(call.Url);
        var query = RawQuery(uri.Query);
        string content = query.GetValueOrDefault(PartnerProtocol.ContentKey, "");
        // A request without a signature yields null, which never equals the computed text. The
        // comparison is exact, so the hex digits must be lower case. A refusal still has status
        // 200 and is told only by the result in its body.
        if (Sign(content) != query.GetValueOrDefault(PartnerProtocol.SignKey))
            return Reply(AndroidParameterResponse.Refused, BadSignatureText);

        // AbsolutePath carries no question mark while the gift code constant ends in one, hence
        // the "?" added before comparing. The parameters go out as an array holding a single
        // object.
        return uri.AbsolutePath switch
        {
            PartnerProtocol.ParametersPath => Reply(AndroidParameterResponse.Accepted, Base64(new[] { _parameters.ToDictionary() })),
            var path when path + "?" == PartnerProtocol.GiftCodePath => Redeem(content),
            _ => HttpReply.Answer(404, []),
        };
    }

    private HttpReply Redeem(string content)
    {
        var request = ServiceJson.ReadOrNull<Dictionary<string, string>>(Encoding.UTF8.GetString(Convert.FromBase64String(content)));
        string key = request?.GetValueOrDefault("key") ?? "";
        object verdict;
        // The order matters: an unknown code is turned away before Add, so it never enters the
        // used set. Add both tests and marks: the first request for a listed code gets true and is
        // redeemed, the second gets false and is answered as used.
        if (!_codes.TryGetValue(key, out var code))
        {
            verdict = new { state = (int)GiftCodeState.Unknown };
        }
        else if (!_usedCodes.Add(key))
        {
            verdict = new { state = (int)GiftCodeState.Used };
        }
        else
        {
            // Written before the reply is built, so that a server created later on the same data
            // folder knows the code is spent.
            File.AppendAllLines(_usedCodesPath, [key]);
            verdict = new { state = (int)GiftCodeState.Redeemed, giftDesc = code.Description, reward = code.Rewards };
        }

        return Reply(AndroidParameterResponse.Accepted, Base64(verdict));
    }

    /// <summary>
    /// The salt follows the content directly, with no separator, and the content is hashed as it
    /// stood in the query, before any decoding.
    /// </summary>
    private string Sign(string content) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(content + _salt)));

    private static HttpReply Reply(string result, string content) =>
        HttpReply.Answer(200, Encoding.UTF8.GetBytes(ServiceJson.Write(new AndroidParameterResponse(result, content))));

    private static string Base64(object record) => Convert.ToBase64String(Encoding.UTF8.GetBytes(ServiceJson.Write(record)));

    /// <summary>The query as it was sent: nothing is unescaped, and each pair splits at its first "=".</summary>
    private static Dictionary<string, string> RawQuery(string query)
    {
        Dictionary<string, string> pairs = [];
        foreach (string pair in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splitting at the first "=" keeps Base64 padding in the value: "a=eA==" gives "a" and
            // "eA==". A pair without a name or without "=" is dropped, and of a repeated name the
            // first value stays.
            int equals = pair.IndexOf('=', StringComparison.Ordinal);
            if (equals > 0)
                pairs.TryAdd(pair[..equals], pair[(equals + 1)..]);
        }

        return pairs;
    }

    /// <summary>
    /// Trimming comes before the test for "#", so an indented comment line is skipped too.
    /// </summary>
    private static IEnumerable<string> Lines(string path) =>
        File.Exists(path) ? File.ReadAllLines(path).Select(line => line.Trim()).Where(line => line != "" && !line.StartsWith('#')) : [];

    private static KeyValuePair<string, string> ParseParameter(string line)
    {
        int equals = line.IndexOf('=', StringComparison.Ordinal);
        // "KEY=" is accepted with an empty value, while "=value" throws.
        return equals > 0 ? new(line[..equals].Trim(), line[(equals + 1)..].Trim()) : throw new FormatException("No KEY=value: " + line);
    }

    /// <summary>
    /// Exactly three fields are needed, so a description that itself holds the separator makes a
    /// fourth and throws.
    /// </summary>
    private static GiftCode ParseCode(string line) => line.Split(CodeFieldSeparator, StringSplitOptions.TrimEntries) is [var code, var text, var rewards]
        ? new GiftCode(code, text, rewards)
        : throw new FormatException("No code | description | rewards: " + line);

    private sealed record GiftCode(string Code, string Description, string Rewards);
}
