namespace Quibbo.Engine;

/// <summary>The running program.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>An optional setting, such as a server's address; null when it is unset or blank.</summary>
    public static string? Setting(string name) =>
        Runtime.Host.Settings.TryGetValue(name, out string? value) && !string.IsNullOrWhiteSpace(value) ? value : null;

    /// <summary>Opens a web or mail address in the system's own program. Anything else is refused: false.</summary>
    public static bool OpenAddress(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return false;
        Runtime.Host.OpenAddress(uri);
        return true;
    }

    /// <summary>Ends the program after this tick.</summary>
    public static void Quit() => Runtime.Host.Quit();

    public static void CollectGarbage() => GC.Collect();
}
