using System.Text;

namespace LanternRun.Game.Framework;

/// <summary>Base64 of texts.</summary>
public static class OrmoBase64Util
{
    public static string Base64Encode(string source) => Base64Encode(Encoding.UTF8, source);

    /// <summary>A text that the encoding cannot express comes back as it is.</summary>
    public static string Base64Encode(Encoding encodeType, string source)
    {
        try
        {
            return Convert.ToBase64String(encodeType.GetBytes(source));
        }
        catch (EncoderFallbackException)
        {
            return source;
        }
    }

    public static string Base64Decode(string result) => Base64Decode(Encoding.UTF8, result);

    /// <summary>When the decoded bytes are no text in that encoding, the input comes back as it is.</summary>
    /// <exception cref="FormatException">The input is not Base64.</exception>
    public static string Base64Decode(Encoding encodeType, string result)
    {
        try
        {
            return encodeType.GetString(Convert.FromBase64String(result));
        }
        catch (DecoderFallbackException)
        {
            return result;
        }
    }
}
