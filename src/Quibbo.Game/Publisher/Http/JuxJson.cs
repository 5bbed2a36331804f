using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvo;

/// <summary>The JSON of the SDK's wire and storage formats: members keep their names, and fields count.</summary>
public static class JuxJson
{
    static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new PlainValues() },
    };

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, _options);

    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, _options);

    /// <summary>For text from outside: null when it is not such a value.</summary>
    public static T? FromJsonOrNull<T>(string json)
        where T : class
    {
        try
        {
            return FromJson<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads a value of no declared type as a bool, long, double, text, list or <see cref="JuxJsonObject"/>.</summary>
    sealed class PlainValues : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
                JsonTokenType.Number => reader.GetDouble(),
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.StartArray => JsonSerializer.Deserialize<List<object?>>(ref reader, options),
                _ => JsonSerializer.Deserialize<JuxJsonObject>(ref reader, options),
            };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
        {
            if (value.GetType() == typeof(object))
                writer.WriteRawValue("{}");
            else
                JsonSerializer.Serialize(writer, value, value.GetType(), options);
        }
    }
}

/// <summary>A JSON object of any shape.</summary>
public sealed class JuxJsonObject : Dictionary<string, object?>
{
    public static JuxJsonObject? FromJson(string json) => JuxJson.FromJson<JuxJsonObject>(json);

    public string ToJson() => JuxJson.ToJson(this);
}
