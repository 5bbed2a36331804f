namespace Quibbo.Game;

/// <summary>The key material of <see cref="CryptoPrefs"/>. Changing it makes every existing save unreadable.</summary>
public sealed class CipherSettings : DataAsset
{
    /// <summary>32 letters and digits.</summary>
    internal string sKEY = "";

    /// <summary>16 bytes in Base64.</summary>
    internal string sIV = "";
}
