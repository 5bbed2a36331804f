/*
 * Stores each supported field as its own entry, keyed by the record's name and the field's name: a
 * field coins saved under "stats" becomes "stats.coins". Saving and loading both take their keys
 * from Entries, so renaming a field cuts it off from its stored value. Fields of other types are
 * skipped.
 */
using System.Reflection;

namespace Quibbo.Game;

/// <summary>Keeps the public text, integer and float fields of a plain record in <see cref="CryptoPrefs"/>.</summary>
public static class PlayerPrefsExtend
{
    public static void Save(string name, object o)
    {
        foreach (var (entry, field) in Entries(name, o))
        {
            switch (field.GetValue(o))
            {
                // Tests the declared type, since a null text would match no type pattern. Null is
                // stored as "" and reads back as "".
                case var text when field.FieldType == typeof(string):
                    CryptoPrefs.SetString(entry, (string?)text ?? "");
                    break;
                // The guard leaves out an int held in an object or int? field, which GetValue
                // would not read back.
                case int number when field.FieldType == typeof(int):
                    CryptoPrefs.SetInt(entry, number);
                    break;
                case long number when field.FieldType == typeof(long):
                    CryptoPrefs.SetLong(entry, number);
                    break;
                case float number when field.FieldType == typeof(float):
                    CryptoPrefs.SetFloat(entry, number);
                    break;
            }
        }
    }

    public static T GetValue<T>(string name)
        where T : new()
    {
        // Held as object so that a struct is boxed once and every SetValue changes that same box.
        object record = new T();
        foreach (var (entry, field) in Entries(name, record))
        {
            // A missing entry overwrites whatever the constructor set, with "" or 0.
            if (field.FieldType == typeof(string))
                field.SetValue(record, CryptoPrefs.GetString(entry));
            else if (field.FieldType == typeof(int))
                field.SetValue(record, CryptoPrefs.GetInt(entry));
            else if (field.FieldType == typeof(long))
                field.SetValue(record, CryptoPrefs.GetLong(entry));
            else if (field.FieldType == typeof(float))
                field.SetValue(record, CryptoPrefs.GetFloat(entry));
        }
        return (T)record;
    }

    static IEnumerable<(string Entry, FieldInfo Field)> Entries(string name, object record) =>
        record
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => ($"{name}.{field.Name}", field));
}
