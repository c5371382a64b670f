using System.Security.Cryptography;

namespace Tesselor.Framework;

/// <summary>File helpers.</summary>
public static class QelUtils
{
    /// <summary>The file's digest as 32 lower-case hexadecimal digits; "" when it cannot be read.</summary>
    public static string GetMD5HashFromFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return "";
        }
    }
}
