using System.Text;

namespace LanternRun.Game.Platform;

public static partial class Des3Utils
{
    /// <summary>Encrypts a text, carries it as Base64 and decrypts it again, as a check of the key; the result is dropped.</summary>
    public static void Test(string tempStr)
    {
        var encrypted = Des3EncodeECB(Des3key, Des3iv, Encoding.UTF8.GetBytes(tempStr));
        var carried = Convert.ToBase64String(encrypted ?? []);
        _ = Des3DecodeECB(Des3key, Des3iv, Convert.FromBase64String(carried));
    }
}
