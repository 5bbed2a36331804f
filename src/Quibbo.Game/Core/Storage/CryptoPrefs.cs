using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Quibbo.Game;

/// <summary>
/// Preferences that show neither key nor value, to discourage editing the save by hand. An entry's key is the MD5
/// of the caller's; its value is AES-256-CBC of the zero-padded text, in Base64. A damaged entry counts as missing, and
/// the log names its key once.
/// </summary>
public static class CryptoPrefs
{
    static readonly Global<CipherSettings> _settings = new(() =>
        Resources.Load<CipherSettings>(nameof(CipherSettings))
        ?? throw new InvalidOperationException("The content has no cipher settings.")
    );

    static readonly Global<HashSet<string>> _reportedDamage = new(() => []);

    static byte[] IV => Convert.FromBase64String(_settings.Value.sIV);

    public static void SetString(string key, string val) => Preferences.SetText(GetHash(key), Encrypt(val));

    public static string GetString(string key, string defaultValue = "") =>
        Read(key, defaultValue, defaultValue) ?? defaultValue;

    public static void SetInt(string key, int val) => SetNumber(key, val);

    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue, NumberStyles.Integer);

    public static void SetLong(string key, long val) => SetNumber(key, val);

    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue, NumberStyles.Integer);

    public static void SetFloat(string key, float val) => SetNumber(key, val);

    public static float GetFloat(string key, float defaultValue = 0) =>
        GetNumber(key, defaultValue, NumberStyles.Float);

    public static bool HasKey(string key) => Preferences.Has(GetHash(key));

    public static void DeleteKey(string key) => Preferences.Delete(GetHash(key));

    /// <summary>Empties the whole save, plain entries too.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    internal static string GetHash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    internal static string Encrypt(string rawString)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(rawString), IV, PaddingMode.Zeros));
    }

    static string? Decrypt(string encString)
    {
        using var cipher = CreateCipher();
        var bytes = new byte[encString.Length];
        if (!Convert.TryFromBase64String(encString, bytes, out var length) || length % (cipher.BlockSize / 8) != 0)
            return null;

        // The format has no checksum, but an altered block deciphers to noise, which is almost never valid UTF-8.
        var plain = cipher.DecryptCbc(bytes.AsSpan(0, length), IV, PaddingMode.None);
        return Utf8.IsValid(plain) ? Encoding.UTF8.GetString(plain).TrimEnd('\0') : null;
    }

    static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(_settings.Value.sKEY);
        return cipher;
    }

    static void SetNumber(string key, IFormattable value) =>
        SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    static T GetNumber<T>(string key, T defaultValue, NumberStyles style)
        where T : INumberBase<T>
    {
        var text = Read(key, "", defaultValue);
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var value))
            return value;
        if (text is not (null or ""))
            ReportDamage(key, defaultValue);
        return defaultValue;
    }

    /// <summary>The deciphered text, <paramref name="missing"/> when there is none, or null when it is damaged.</summary>
    static string? Read(string key, string missing, object defaultValue)
    {
        var stored = Preferences.GetText(GetHash(key), missing);
        if (stored == missing)
            return missing;
        if (Decrypt(stored) is { } text)
            return text;
        ReportDamage(key, defaultValue);
        return null;
    }

    static void ReportDamage(string key, object defaultValue)
    {
        if (_reportedDamage.Value.Add(key))
            Logger.Warning(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The saved value of {key} is damaged, so it reads as {(defaultValue is "" ? "\"\"" : defaultValue)}."
                )
            );
    }
}
