/*
 * Downloads sound files into the cache folder and tells those waiting how it went.
 * H5AudioDownloadTask handles one address: Start checks the extension, Store checks the response
 * and writes the file, and InvokeComplete raises one of the two events. H5AudioPreDownloadInstance
 * gathers the outcomes of several addresses into a single callback. Listeners must subscribe
 * before Start, since an unsupported format fails during that call.
 */
using UzoSDK;

namespace Korvo;

/// <summary>Fetches one address into the cache, for everyone who is waiting for it.</summary>
sealed class H5AudioDownloadTask(string url)
{
    public const string CACHE_FOLDER_NAME = "_korvo_h5_audio";

    public event Action? OnSuccessEvent;
    public event Action<string>? OnFailEvent;

    /// <summary>
    /// The hash covers the whole address, query included, so the same file under two queries is
    /// cached twice.
    /// </summary>
    public static string CacheFileOf(string url) =>
        $"{CACHE_FOLDER_NAME}/{UzoSDKMD5.EncryptMD5_32(url).ToLowerInvariant()}";

    /// <summary>
    /// Cuts off the query and fragment before taking the last segment: "a/Song.MP3?v=2" gives
    /// "Song.MP3", and ExtensionOf then gives ".mp3".
    /// </summary>
    public static string FileNameOf(string url) => url.Split('?', '#')[0].Split('/')[^1];

    public static string ExtensionOf(string url) => Path.GetExtension(FileNameOf(url)).ToLowerInvariant();

    public void Start()
    {
        if (ExtensionOf(url) is ".mp3" or ".wav" or ".aac")
            Web.Get(url).Completed += Store;
        else
            InvokeComplete(false, "只支持格式：mp3,wav,aac");
    }

    void Store(WebRequest request)
    {
        var (file, failure) = (CacheFileOf(url), $"下载失败：url:{Web.WithoutSecrets(url)}  ");
        if (request.Error is { } error)
        {
            Logger.Error($"{failure}error:{error}");
            InvokeComplete(false, $"{failure}error:{error}");
        }
        else if (request.Status != 200)
            InvokeComplete(false, $"{failure}responseCode：{request.Status}");
        else
            DataFiles.WriteInBackground(
                file,
                request.Bytes,
                written => InvokeComplete(written, $"{failure}error:缓存到本地失败：{file}")
            );
    }

    void InvokeComplete(bool success, string error)
    {
        if (success)
            OnSuccessEvent?.Invoke();
        else
            OnFailEvent?.Invoke(error);
    }
}

/// <summary>Waits for several downloads, and reports once: when all have arrived, or at the first failure.</summary>
sealed class H5AudioPreDownloadInstance(IEnumerable<string> urls, Action? success, Action<string>? fail)
{
    /// <summary>
    /// As a set it counts a repeated address once. It must hold the whole batch before any download
    /// starts, or an early arrival could empty it too soon.
    /// </summary>
    readonly HashSet<string> _downloading = [.. urls];

    public void Arrived(string url)
    {
        if (_downloading.Remove(url) && _downloading.Count == 0)
            success?.Invoke();
    }

    public void Failed(string error)
    {
        if (_downloading.Count == 0)
            return;
        // Emptying the set silences the rest of the batch: later arrivals find nothing to remove,
        // and later failures return above.
        _downloading.Clear();
        fail?.Invoke(error);
    }
}
