using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace LanternRun.Game.DevTools.Transplantation;

/// <summary>
/// The older game's save files: XML of the records, in UTF-8, enciphered with AES in ECB mode with PKCS#7 padding, as
/// Base64 text. The key is a setting, as that game's files need it.
/// </summary>
public sealed class XmlSaver
{
    /// <summary>The save files are the device's own, but no document type is ever read from one.</summary>
    private static readonly XmlReaderSettings ReadSettings = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    private static byte[] Key => Encoding.UTF8.GetBytes(Settings.Current.Keys.LegacySaveKey);

    public string LoadXML(string path) => Decrypt(File.ReadAllText(path));

    /// <summary>The object, or null when the document's root is not one of <paramref name="type"/>.</summary>
    /// <exception cref="XmlException">The text is not well-formed XML.</exception>
    public object? DeserializeObject(string text, Type type)
    {
        var serializer = new XmlSerializer(type);
        using var reader = XmlReader.Create(new MemoryStream(StringToUTF8ByteArray(text)), ReadSettings);
        return serializer.CanDeserialize(reader) ? serializer.Deserialize(reader) : null;
    }

    public string SerializeObject(object obj, Type type)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, new XmlWriterSettings { Encoding = new UTF8Encoding(false) }))
            new XmlSerializer(type).Serialize(writer, obj);
        return UTF8ByteArrayToString(buffer.ToArray());
    }

    public void CreateXML(string fileName, string text) => File.WriteAllText(fileName, Encrypt(text));

    public bool hasFile(string fileName) => File.Exists(fileName);

    public string Encrypt(string text)
    {
        using var cipher = Aes.Create();
        cipher.Key = Key;
        return Convert.ToBase64String(cipher.EncryptEcb(StringToUTF8ByteArray(text), PaddingMode.PKCS7));
    }

    /// <summary>An empty file holds nothing, rather than a cipher text too short to decipher.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text does not decipher under the key.</exception>
    public string Decrypt(string text)
    {
        if (text.Length == 0)
            return "";
        using var cipher = Aes.Create();
        cipher.Key = Key;
        return UTF8ByteArrayToString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    public string UTF8ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public byte[] StringToUTF8ByteArray(string text) => Encoding.UTF8.GetBytes(text);
}
