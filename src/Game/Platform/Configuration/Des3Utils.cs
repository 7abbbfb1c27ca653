using System.Security.Cryptography;

namespace LanternRun.Game.Platform;

/// <summary>Triple DES with PKCS#7 padding, the cipher of the service files. A cryptographic failure gives null.</summary>
public static partial class Des3Utils
{
    public static byte[] Des3key => Settings.Current.Keys.ServiceFileKey;

    public static byte[] Des3iv => Settings.Current.Keys.ServiceFileVector;

    public static byte[]? Des3EncodeCBC(byte[] key, byte[] iv, byte[] data) => Run(key, cipher => cipher.EncryptCbc(data, iv));

    /// <summary>The result is as long as the cipher text: the plain text, then zeros.</summary>
    public static byte[]? Des3DecodeCBC(byte[] key, byte[] iv, byte[] data) =>
        Run(key, cipher => PadTo(data.Length, cipher.DecryptCbc(data, iv)));

    public static byte[]? Des3EncodeECB(byte[] key, byte[] iv, byte[] data) =>
        Run(key, cipher => cipher.EncryptEcb(data, PaddingMode.PKCS7));

    /// <inheritdoc cref="Des3DecodeCBC"/>
    public static byte[]? Des3DecodeECB(byte[] key, byte[] iv, byte[] data) =>
        Run(key, cipher => PadTo(data.Length, cipher.DecryptEcb(data, PaddingMode.PKCS7)));

    private static byte[]? Run(byte[] key, Func<TripleDES, byte[]> transform)
    {
        try
        {
            using var cipher = TripleDES.Create();
            cipher.Key = key;
            return transform(cipher);
        }
        catch (CryptographicException e)
        {
            Log.Info(e.Message);
            return null;
        }
    }

    private static byte[] PadTo(int length, byte[] bytes)
    {
        Array.Resize(ref bytes, length);
        return bytes;
    }
}
