/*
 * Serves HTTP to the code under test, with replies chosen by a function that the test supplies,
 * and keeps the requests for the test to inspect. The constructor starts listening and sets off an
 * accept loop, which gives each connection a task of its own. That task reads one request, queues
 * it, asks the function and writes one reply before the connection closes. These tasks run beside
 * the test and each other, so the function must bear being called from several threads. Dispose
 * ends the loop and the waiting tasks through one shared token.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quibbo.Tests;

/// <summary>A real HTTP server on a free loopback port. It never answers a request for which it has no reply.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which is known only after Start; hence the address
    /// is built after it.
    /// </summary>
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();
    readonly Func<Request, Reply?> _answer;

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        _answer = answer;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>An address that refuses every connection.</summary>
    public static string Refusing => "http://127.0.0.1:1";

    /// <summary>Without a closing slash.</summary>
    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    /// <summary>
    /// Serving is not awaited, so a request left without an answer does not hold up the next one.
    /// </summary>
    async Task Listen()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        var request = await Read(client.GetStream());
        // Queued before the answer is sought, so a test that has its reply finds the request here.
        Requests.Enqueue(request);
        if (_answer(request) is not { } reply)
        {
            // Returning at once would close the connection, which a client can tell from silence.
            // Dispose cancels the wait.
            await Task.Delay(Timeout.Infinite, _stop.Token);
            return;
        }
        var headers = new Dictionary<string, string>(reply.Headers) { ["Connection"] = "close" };
        // Yields to a length that the reply sets itself, so a test can announce another than the
        // body has.
        headers.TryAdd("Content-Length", $"{reply.Body.Length}");
        string head =
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n{string.Concat(headers.Select(h => $"{h.Key}: {h.Value}\r\n"))}\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.Latin1.GetBytes(head), .. reply.Body]);
    }

    static async Task<Request> Read(Stream stream)
    {
        // Latin-1 reads every byte as one character, so the body survives the text reader.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers splits into one part, and the end of the stream gives
        // null; either ends the loop. The limit of 2 keeps a value whole that has ": " in it.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        // Without a Content-Length the body counts as empty, since waiting for the stream to end
        // would hang on a client that awaits its reply.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }

    /// <summary><paramref name="Path"/> includes the query.</summary>
    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, byte[] Body)
    {
        public string Text => Encoding.UTF8.GetString(Body);
    }

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200)
            : this(Encoding.UTF8.GetBytes(text), status) { }

        public Dictionary<string, string> Headers { get; } = [];
    }
}
