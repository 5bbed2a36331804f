using static System.Globalization.CultureInfo;

namespace Korvo;

/// <summary>Gives a type to a value that came from JSON. One that is not of that kind throws.</summary>
public static class JuxConversions
{
    public static long ToJuxLong(this object obj) => Number<long>(obj);

    public static int ToJuxInt(this object obj) => Number<int>(obj);

    public static float ToJuxFloat(this object obj) => Number<float>(obj);

    public static double ToJuxDouble(this object obj) => Number<double>(obj);

    public static bool ToJuxBool(this object obj) => (bool)obj;

    public static string ToJuxJson(this object? obj) => JuxJson.ToJson(obj);

    static T Number<T>(object obj)
        where T : IParsable<T> =>
        obj is T exact ? exact : T.Parse(Convert.ToString(obj, InvariantCulture)!, InvariantCulture);
}

/// <summary>Flattens analytics parameters to the numbers and texts that a channel takes.</summary>
public static class KVItemsExtension
{
    public static Dictionary<string, object> ToTrackDictionaryData(this KVItems? items) =>
        items?.ToDictionary(item => item.Key, item => Flat(item.Value)) ?? [];

    static object Flat(object? value) =>
        value switch
        {
            null => 1,
            float or double or int or long => value,
            bool flag => flag ? "true" : "false",
            _ => value.ToString() ?? "",
        };
}
