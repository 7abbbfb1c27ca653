using System.Security.Cryptography;
using System.Text;

namespace LanternRun.Game.Framework;

/// <summary>The MD5 digest that the servers' request signatures use.</summary>
public static class OrmoMD5Util
{
    /// <summary>32 hexadecimal digits, or "0" when there is no text.</summary>
    public static string GetMD5(string? source, bool isToUpper)
    {
        if (source is null)
            return "0";
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(source));
        return isToUpper ? Convert.ToHexString(digest) : Convert.ToHexStringLower(digest);
    }
}
