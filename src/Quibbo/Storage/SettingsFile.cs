using System.Text;
using System.Text.Json;

namespace Quibbo.Desktop;

/// <summary>
/// The optional settings.json: one object of names and texts, such as the addresses of servers. A setting that cannot
/// be used is named and left out, so that its default holds; one of the cipher that cannot be used stops the start.
/// </summary>
static class SettingsFile
{
    public const string Name = "settings.json";

    const string Switch = "true or false",
        Page = "an http, https or mailto address",
        Server = "an http or https address",
        Sites = "http or https addresses separated by blanks",
        Text = "a text",
        Key = "32 letters (A to Z, a to z) and digits",
        Vector = "24 characters of Base64 that stand for 16 bytes";

    const int KeyBytes = 32,
        VectorBytes = 16;

    /// <summary>What each known setting must be. Other names are taken as they come.</summary>
    static readonly Dictionary<string, string> _kinds = new()
    {
        ["online"] = Switch,
        ["privacyUrl"] = Page,
        ["communityUrl"] = Page,
        ["miniGameServer"] = Server,
        ["apiServer"] = Server,
        ["archiveServer"] = Server,
        ["sdkServer"] = Server,
        ["attributionServer"] = Server,
        ["timeSites"] = Sites,
        ["demoUserId"] = Text,
        ["demoToken"] = Text,
        ["cipherKey"] = Key,
        ["cipherIV"] = Vector,
    };

    /// <summary>Reads the file of each folder; a later folder's setting wins.</summary>
    public static Dictionary<string, string> Read(IEnumerable<string> folders, Action<string> report)
    {
        Dictionary<string, string> settings = [];
        foreach (string path in folders.Select(folder => Path.Combine(folder, Name)).Where(File.Exists))
        {
            try
            {
                // A FIFO has no length, and reading one could wait for ever.
                using var json = JsonDocument.Parse(new FileInfo(path).Length > 0 ? File.ReadAllText(path) : "");
                foreach (var setting in json.RootElement.EnumerateObject())
                {
                    if (Fits(setting) is { } value)
                        settings[setting.Name] = value;
                    else
                        Refuse(path, setting.Name, report);
                }
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException || Disk.Refused(error))
            {
                report($"{path} is ignored: {error.Message}");
            }
        }
        return settings;
    }

    /// <summary>The setting as a text, blank when it is unset, or null when it cannot be used.</summary>
    static string? Fits(JsonProperty setting)
    {
        var value = setting.Value;
        if (value.ValueKind is JsonValueKind.Null)
            return "";
        if (!_kinds.TryGetValue(setting.Name, out string? kind))
            return value.ToString();
        string? text = value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.True or JsonValueKind.False when kind == Switch => value.ToString(),
            JsonValueKind.Number when kind == Text => value.ToString(),
            _ => null,
        };
        if (string.IsNullOrWhiteSpace(text))
            return text;
        bool fits = kind switch
        {
            Switch => bool.TryParse(text, out _),
            Page => IsAddress(text, "http", "https", "mailto"),
            Server => IsAddress(text, "http", "https"),
            Sites => text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .All(site => IsAddress(site, "http", "https")),
            Key => Encoding.UTF8.GetByteCount(text) == KeyBytes,
            Vector => IsVector(text),
            _ => true,
        };
        return fits ? text : null;
    }

    static bool IsAddress(string text, params string[] schemes) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && schemes.Contains(address.Scheme);

    static bool IsVector(string text)
    {
        Span<byte> bytes = stackalloc byte[VectorBytes + 2];
        return Convert.TryFromBase64String(text, bytes, out int length) && length == VectorBytes;
    }

    static void Refuse(string path, string name, Action<string> report)
    {
        string must = _kinds[name];
        if (must is Key or Vector)
            throw new CannotStartException(
                $"The setting {name} in {path} must be {must}. Until it is, Quibbo does not start, so that no progress is saved under another cipher."
            );
        report($"The setting {name} in {path} is not used, as it must be {must}.");
    }
}
