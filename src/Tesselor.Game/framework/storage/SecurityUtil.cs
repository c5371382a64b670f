using System.Security.Cryptography;
using System.Text;

namespace Tesselor.Framework;

/// <summary>The cipher of save files, tables and server messages (AES-CBC as Base64 text), and the MD5 digest.</summary>
public static class SecurityUtil
{
    static string ivString => App.Service<Settings>().Keys.IV;

    public static string Encrypt(string content, string keyString) => Encrypt(content, keyString, ivString);

    public static string Decrypt(string crypted, string keyString) => Decrypt(crypted, keyString, ivString);

    /// <summary>Enciphers outside a run of the game, where there are no settings to take the IV from.</summary>
    public static string Encrypt(string content, string keyString, string iv)
    {
        using var aes = Cipher(keyString);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(content), Encoding.ASCII.GetBytes(iv)));
    }

    /// <summary>Deciphers outside a run of the game.</summary>
    public static string Decrypt(string crypted, string keyString, string iv)
    {
        using var aes = Cipher(keyString);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(crypted), Encoding.ASCII.GetBytes(iv)));
    }

    /// <summary>The digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string CalcMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    static Aes Cipher(string keyString)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(keyString);
        return aes;
    }
}
