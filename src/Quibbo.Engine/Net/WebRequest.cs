using System.Text;

namespace Quibbo.Engine;

/// <summary>
/// A request under way. It ends once, on the main thread: listen to <see cref="Completed"/>, or in a routine
/// <c>yield return Wait.For(request)</c>. Disposing gives it up.
/// </summary>
public sealed class WebRequest : IRequest, IDisposable
{
    readonly WebExchange _exchange;
    WebReply _reply = new();

    internal WebRequest(string address, HttpContent? body, WebOptions? options)
    {
        Address = address;
        _exchange = new(address, body, options ?? new(), Runtime.Host.Files);
        Runtime.InBackground(_exchange.Run, Complete);
    }

    public event Action<WebRequest>? Completed;

    public string Address { get; }
    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Why it failed: no connection, a time-out, or a status of 400 or more.</summary>
    public string? Error => _reply.Error;

    /// <summary>The HTTP status, or 0 without a reply.</summary>
    public int Status => _reply.Status;

    /// <summary>The reply's headers; the case of a name does not matter.</summary>
    public IReadOnlyDictionary<string, string> Headers => _reply.Headers;

    public byte[] Bytes => _reply.Body;
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>From 0 to 1, which it reaches only when the request is done.</summary>
    public float DownloadProgress => Progress(_exchange.Received);

    /// <inheritdoc cref="DownloadProgress"/>
    public float UploadProgress => Progress(_exchange.Sent);

    public void Dispose() => _exchange.Cancel();

    float Progress(float share) => IsDone ? 1 : Math.Min(share, 0.99f);

    void Complete(WebReply reply)
    {
        _reply = reply;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
