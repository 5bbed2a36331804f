using System.Text.Json;

namespace Quibbo.Desktop;

/// <summary>The optional settings.json: one object of names and texts, such as the addresses of servers.</summary>
static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Reads the file of each folder; a later folder's setting wins.</summary>
    public static Dictionary<string, string> Read(IEnumerable<string> folders, Action<string> report)
    {
        Dictionary<string, string> settings = [];
        foreach (string path in folders.Select(folder => Path.Combine(folder, Name)).Where(File.Exists))
        {
            try
            {
                using var json = JsonDocument.Parse(File.ReadAllText(path));
                foreach (var setting in json.RootElement.EnumerateObject())
                    settings[setting.Name] = setting.Value.ToString();
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException || Disk.Refused(error))
            {
                report($"{path} is ignored: {error.Message}");
            }
        }
        return settings;
    }
}
