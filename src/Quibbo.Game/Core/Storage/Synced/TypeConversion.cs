using System.Globalization;
using Quenwick.Utils;

namespace Quenwick.CloudPlayerPrefs;

/// <summary>Reads the texts of synced values, alike in every culture. What makes no sense is false or 0.</summary>
public static class TypeConversion
{
    public static bool GetBool(string? target) => target is "1" or "t";

    /// <summary>Keeps digits, points and a leading minus.</summary>
    public static string? KeepNumbers(string? target) =>
        target is ['-', ..] ? "-" + StringUtils.MakeNumericSafe(target) : StringUtils.MakeNumericSafe(target);

    public static int GetInt(string? target) =>
        int.TryParse(KeepNumbers(target), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float GetFloat(string? target) =>
        float.TryParse(KeepNumbers(target), CultureInfo.InvariantCulture, out var value) ? value : 0;
}
