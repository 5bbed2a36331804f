/*
 * Collects text fields and files through chained calls, until Web.Post has ToContent turn them
 * into a request body. The presence of a file alone decides the encoding.
 */
using System.Net.Http.Headers;

namespace Quibbo.Engine;

/// <summary>Fields to post: URL-encoded, or in several parts once a file is among them.</summary>
public sealed class WebForm
{
    /// <summary>
    /// A list rather than a dictionary, so a name may occur more than once and fields keep the
    /// order they were added in.
    /// </summary>
    readonly List<KeyValuePair<string, string>> _fields = [];
    readonly List<(string Name, byte[] Bytes, string FileName, string MediaType)> _files = [];

    public WebForm Add(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public WebForm AddFile(string name, byte[] bytes, string fileName, string mediaType = "application/octet-stream")
    {
        _files.Add((name, bytes, fileName, mediaType));
        return this;
    }

    internal HttpContent ToContent()
    {
        // An empty form also takes this path and gives an empty body.
        if (_files.Count == 0)
            return new FormUrlEncodedContent(_fields);

        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in _fields)
            parts.Add(new StringContent(value), name);
        foreach (var (name, bytes, fileName, mediaType) in _files)
            parts.Add(
                new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue(mediaType) } },
                name,
                fileName
            );
        return parts;
    }
}
