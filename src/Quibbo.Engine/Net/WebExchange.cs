/*
 * Carries out one HTTP exchange and turns its outcome, good or bad, into a WebReply. Run checks
 * the address, has Compose build the request, sends it, reads the body through Download and may
 * store it through Save. Meanwhile the owning WebRequest can read Sent and Received or call
 * Cancel, so these members are shared between threads. Cancelling and the time limit both act
 * through the token of _stop.
 */
using System.Net;

namespace Quibbo.Engine;

/// <summary>The half of a request that runs off the main thread.</summary>
sealed class WebExchange(string address, HttpContent? body, WebOptions options, IFileStore files)
{
    const int ChunkBytes = 16 * 1024;

    static readonly HttpClient _client = new(
        new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All, UseCookies = false }
    )
    {
        // Lifts the client's own limit, which would otherwise cut off long exchanges; Run sets a
        // limit for its own exchange instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    readonly CancellationTokenSource _stop = new();
    volatile bool _cancelled;

    /// <summary>
    /// Shares from 0 to 1, written by the transfer and read by WebRequest for its progress;
    /// volatile lets the reader see new values without a lock.
    /// </summary>
    public volatile float Sent,
        Received;

    public void Cancel()
    {
        // Set before the token fires, because Run reads it to tell a cancellation from a time-out.
        _cancelled = true;
        _stop.Cancel();
    }

    public async Task<WebReply> Run()
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new() { Error = "Not a web address" };
        try
        {
            if (options.Timeout > 0)
                _stop.CancelAfter(TimeSpan.FromSeconds(options.Timeout));
            using var request = await Compose(uri);
            // Returns once the headers are in. Waiting for the whole body here would leave
            // Download no progress to report.
            using var response = await _client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                _stop.Token
            );
            byte[] bytes = await Download(response.Content);
            // A status of 400 or more still hands over its headers and body, but skips Save, so an
            // error page does not replace the data file.
            return new()
            {
                Status = (int)response.StatusCode,
                Headers = response
                    .Headers.NonValidated.Concat(response.Content.Headers.NonValidated)
                    .ToDictionary(
                        header => header.Key,
                        header => header.Value.ToString(),
                        StringComparer.OrdinalIgnoreCase
                    ),
                Body = bytes,
                Error =
                    response.StatusCode >= HttpStatusCode.BadRequest
                        ? $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}"
                        : Save(bytes),
            };
        }
        catch (OperationCanceledException)
        {
            return new() { Error = _cancelled ? "Request cancelled" : "Request timed out" };
        }
        catch (Exception error)
        {
            return new() { Error = error.Message };
        }
    }

    async Task<HttpRequestMessage> Compose(Uri uri)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, uri);
        // The body is rewrapped as an Upload, whose chunked writing lets Sent advance.
        if (body is not null)
            request.Content = new Upload(await body.ReadAsByteArrayAsync(), this)
            {
                Headers = { ContentType = body.Headers.ContentType },
            };

        foreach (var (name, value) in options.Headers ?? new Dictionary<string, string>())
        {
            // The headers are added without validation, so this check is made here; Run turns the
            // exception into the reply's error.
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break");
            // Request headers refuse names that belong to the body, such as Content-Type. Those
            // replace the value on the content, or are dropped when there is no body.
            if (!request.Headers.TryAddWithoutValidation(name, value) && request.Content is { } content)
            {
                content.Headers.Remove(name);
                content.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return request;
    }

    async Task<byte[]> Download(HttpContent content)
    {
        await using var stream = await content.ReadAsStreamAsync(_stop.Token);
        var all = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, _stop.Token) is > 0 and int count)
        {
            all.Write(chunk, 0, count);
            // With 16,384 of 65,536 bytes read this gives 0.25; when the length is not known it
            // stays 0.
            Received = content.Headers.ContentLength is > 0 and long length ? (float)all.Length / length : 0;
        }
        return all.ToArray();
    }

    /// <summary>
    /// Null means success, also when no SaveAs key was given.
    /// </summary>
    string? Save(byte[] bytes) =>
        options.SaveAs is { } key && !DataFiles.Write(files, key, bytes) ? $"Could not write {key}" : null;

    sealed class Upload(byte[] bytes, WebExchange exchange) : HttpContent
    {
        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            // A body of 40,000 bytes goes out as 16,384, 16,384 and 7,232. An empty one writes
            // nothing and leaves Sent at 0.
            for (int sent = 0; sent < bytes.Length; )
            {
                int count = Math.Min(ChunkBytes, bytes.Length - sent);
                await stream.WriteAsync(bytes.AsMemory(sent, count), exchange._stop.Token);
                sent += count;
                exchange.Sent = (float)sent / bytes.Length;
            }
        }

        protected override bool TryComputeLength(out long length)
        {
            length = bytes.Length;
            return true;
        }
    }
}

sealed record WebReply
{
    public int Status { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public byte[] Body { get; init; } = [];
    /// <summary>
    /// Null when the exchange succeeded; WebRequest.Succeeded relies on that.
    /// </summary>
    public string? Error { get; init; }
}
