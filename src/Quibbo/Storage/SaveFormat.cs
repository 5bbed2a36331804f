/*
 * Converts the preferences to indented JSON bytes and back, for SaveFile to store and load. The
 * type of a value decides its group, and the group decides the type it is read back as, so 1 and
 * 1.0 stay an int and a float. Both directions must agree on the group names and on how floats are
 * written.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quibbo.Desktop;

/// <summary>Preferences as JSON: one object each of ints, floats and texts.</summary>
static class SaveFormat
{
    const string Ints = "ints",
        Floats = "floats",
        Texts = "texts";

    public static ReadOnlySpan<byte> Encode(IReadOnlyDictionary<string, object> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        // The writer buffers, so it must be disposed before the bytes are read below.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            json.WriteStartObject();
            WriteGroup<int>(Ints, json.WriteNumber);
            WriteGroup<float>(Floats, WriteFloat);
            WriteGroup<string>(Texts, json.WriteString);
            json.WriteEndObject();

            void WriteGroup<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                // Sorted keys make the output independent of the dictionary's order. A value of a
                // type other than the three fits no group and is not written.
                foreach (string key in values.Keys.Order(StringComparer.Ordinal))
                    if (values[key] is T value)
                        write(key, value);
                json.WriteEndObject();
            }

            // JSON has no number for the infinities or NaN.
            void WriteFloat(string key, float value)
            {
                if (float.IsFinite(value))
                    json.WriteNumber(key, value);
                else
                    json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
        }
        return bytes.WrittenSpan;
    }

    /// <summary>The values, or null when the bytes are not a whole save.</summary>
    public static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            // Parsing from a stream skips a leading byte order mark.
            using var json = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            ReadGroup(Ints, value => value.GetInt32());
            // ToString gives the digits of a number and the content of a string alike, so both 0.5
            // and "NaN" parse.
            ReadGroup(Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
            ReadGroup(Texts, value => value.GetString() ?? "");
            return values;

            void ReadGroup(string name, Func<JsonElement, object> read)
            {
                foreach (var entry in json.RootElement.GetProperty(name).EnumerateObject())
                    values[entry.Name] = read(entry.Value);
            }
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // Broken JSON, a missing group, a value of the wrong kind and an int out of range all
            // end here, and SaveFile then sets the file aside.
            return null;
        }
    }
}
