using System.Security.Cryptography;
using System.Text;

namespace UzoSDK;

/// <summary>MD5 digests in the spellings that the servers expect.</summary>
public static class UzoSDKMD5
{
    public static string EncryptMD5_32(string text) => Convert.ToHexString(Digest(text));

    /// <summary>Named for its 16 pairs of digits.</summary>
    public static string EncryptMD5_16(string text) => EncryptMD5_32(text);

    public static string EncryptMD5_64(string text) => Convert.ToBase64String(Digest(text));

    static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));
}
