using System.Text;

namespace Quibbo.Engine;

/// <summary>Starts HTTP requests. None throws: whatever goes wrong ends the request with an error, in a later tick.</summary>
public static class Web
{
    public static WebRequest Get(string address, WebOptions? options = null) => new(address, null, options);

    /// <summary>Posts the text as UTF-8.</summary>
    public static WebRequest Post(string address, string body, WebOptions? options = null) =>
        Post(address, Encoding.UTF8.GetBytes(body), options);

    public static WebRequest Post(string address, byte[] body, WebOptions? options = null) =>
        new(
            address,
            new ByteArrayContent(body) { Headers = { ContentType = new("application/octet-stream") } },
            options
        );

    public static WebRequest Post(string address, WebForm form, WebOptions? options = null) =>
        new(address, form.ToContent(), options);

    /// <summary>An address as it may be logged: its query and user name may carry a token.</summary>
    public static string WithoutSecrets(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
            ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : "";
}

/// <summary>What a request may have beyond its address and body.</summary>
public sealed record WebOptions
{
    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Real seconds for the whole exchange; 0 or less is no limit.</summary>
    public float Timeout { get; init; }

    /// <summary>The key of a data file that takes a successful reply's body.</summary>
    public string? SaveAs { get; init; }
}
