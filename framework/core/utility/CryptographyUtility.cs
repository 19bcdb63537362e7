using System.Text;

namespace Vantor.Utility;

/// <summary>Digests as lower-case hexadecimal text. They detect change and protect nothing.</summary>
public static class CryptographyUtility
{
    public static string MD5(string input) => MD5(Encoding.UTF8.GetBytes(input));

    public static string MD5(byte[] data) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(data));
}
