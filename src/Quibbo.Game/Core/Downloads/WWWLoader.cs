/*
 * Runs a web request on a spawned object of its own, so callers only pass callbacks and hold no
 * loader. Download and Upload both go through Begin, which fills in the fields and starts two
 * routines that share _www. Load waits for the request and then calls either OnError or
 * OnComplete, while ReportProgress polls it until it is done. Destroying the object disposes the
 * request.
 */
namespace Quibbo.Game;

/// <summary>One web request that reports its progress, then either completion or an error, and removes itself.</summary>
public sealed class WWWLoader : Behaviour
{
    const float ProgressInterval = 0.1f;

    Action<WebRequest>? OnComplete;
    Action<float>? OnProgress;
    Action<string>? OnError;
    string _url = "";
    WebForm? _form;
    WebRequest _www = null!;
    bool _isUploading;

    public static void Download(
        string url,
        Action<WebRequest>? onComplete,
        Action<float>? onProgress = null,
        Action<string>? onError = null
    ) => Begin(url, form: null, isUploading: false, onComplete, onProgress, onError);

    /// <summary>Without a form this is a plain GET.</summary>
    public static void Upload(
        string url,
        WebForm? form,
        Action<WebRequest>? onComplete,
        Action<float>? onProgress = null,
        Action<string>? onError = null
    ) => Begin(url, form, isUploading: true, onComplete, onProgress, onError);

    protected override void HandleDestroy() => _www?.Dispose();

    static void Begin(
        string url,
        WebForm? form,
        bool isUploading,
        Action<WebRequest>? onComplete,
        Action<float>? onProgress,
        Action<string>? onError
    )
    {
        var loader = Scene.Spawn<WWWLoader>(nameof(WWWLoader));
        (loader._url, loader._form, loader._isUploading) = (url, form, isUploading);
        // The form alone decides between GET and POST; the uploading flag only selects which
        // progress is reported. Both routines read this field, so it is set before they start.
        loader._www = form is null ? Web.Get(url) : Web.Post(url, form);
        (loader.OnComplete, loader.OnProgress, loader.OnError) = (onComplete, onProgress, onError);
        loader.StartRoutine(loader.Load());
        loader.StartRoutine(loader.ReportProgress());
    }

    IEnumerator<Wait> Load()
    {
        yield return Wait.For(_www);
        Owner.Destroy();
        if (_www.Error is { } error)
            OnError?.Invoke(error);
        else
            OnComplete?.Invoke(_www);
    }

    IEnumerator<Wait> ReportProgress()
    {
        // Stops at a reported 1 or once the request is done, whichever is first. The last value
        // may therefore be below 1, and a request already done reports none; only OnComplete marks
        // success.
        for (var progress = 0f; progress < 1 && !_www.IsDone; )
        {
            progress = _isUploading ? _www.UploadProgress : _www.DownloadProgress;
            OnProgress?.Invoke(progress);
            yield return Wait.Seconds(ProgressInterval);
        }
    }
}
