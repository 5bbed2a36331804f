/*
 * Plays cached sound files through one H5AudioInstance per address. CreateOrGetAudio makes the
 * instance and loads its clip from the cache, or first downloads the file; actions requested
 * meanwhile wait in the instance's queue. Download lets callers that want the same address share
 * one running task. Background music uses the same instances, with Bgms marking which addresses
 * belong to it.
 */
using static Korvo.H5AudioDownloadTask;

namespace Korvo;

/// <summary>The back end that downloads each sound once, into the data folder, and plays it through the game's mixer.</summary>
public sealed class KorvoH5AudioHost : Behaviour, IKorvoH5Audio
{
    readonly Dictionary<string, H5AudioInstance> Audios = [];
    readonly Dictionary<string, H5AudioDownloadTask> _downloadTask = [];
    /// <summary>
    /// Each address here also has an entry in Audios: PlayBgm creates it through SetLoop, and
    /// Destroy removes both. PlayBgm relies on this when it indexes Audios.
    /// </summary>
    readonly HashSet<string> Bgms = [];

    public void PreDownloadAudioFiles(IReadOnlyList<string> urls, Action? success, Action<string>? fail)
    {
        List<string> missing = [.. urls.Where(url => !DataFiles.Exists(CacheFileOf(url)))];
        var wait = new H5AudioPreDownloadInstance(missing, success, fail);
        // A repeated address joins the running task, and its second arrival is ignored by the
        // wait.
        foreach (var url in missing)
            Download(url, () => wait.Arrived(url), wait.Failed);
        // With nothing to fetch, the wait object would never report, so success is raised here. An
        // empty list counts as success too.
        if (missing is [])
            success?.Invoke();
    }

    public void GetCacheSizeAsync(Action<long> callback) =>
        callback(DataFiles.List(CACHE_FOLDER_NAME).Sum(file => file.Size));

    public void ClearCacheAudioFiles(IReadOnlyList<string>? ignores)
    {
        var files = DataFiles.List(CACHE_FOLDER_NAME).Select(file => file.Key);
        // Works on files only. Clips that are already loaded stay in their instances and can go on
        // playing.
        foreach (var file in files.Except((ignores ?? []).Select(CacheFileOf)))
            DataFiles.Delete(file);
    }

    /// <summary>
    /// Even a getter creates the instance and may start a download. Until the clip arrives, time
    /// and length read as -1.
    /// </summary>
    public float GetVolume(string url) => CreateOrGetAudio(url).AudioSource.Volume;

    public float GetCurrentTime(string url) => CreateOrGetAudio(url).GetCurrentTime();

    public float GetClipLength(string url) => CreateOrGetAudio(url).GetClipLength();

    public void SetVolume(string url, float volume) =>
        CreateOrGetAudio(url).Do(new(H5AudioActionType.SetVolume, volume));

    public void SetLoop(string url, bool loop) => CreateOrGetAudio(url).Do(new(H5AudioActionType.SetLoop, loop));

    public void Play(string url) => CreateOrGetAudio(url).Do(new(H5AudioActionType.Play));

    public void Pause(string url) => CreateOrGetAudio(url).Do(new(H5AudioActionType.Pause));

    public void Stop(string url) => CreateOrGetAudio(url).Do(new(H5AudioActionType.Stop));

    public void Seek(string url, float position) => CreateOrGetAudio(url).Do(new(H5AudioActionType.Seek, position));

    public void Destroy(string url)
    {
        Bgms.Remove(url);
        if (Audios.Remove(url, out var audio))
            audio.Owner.Destroy();
    }

    public void PlayBgm(string url)
    {
        if (Bgms.Add(url))
            SetLoop(url, true);
        // One that is still on its way would start playing when it arrives.
        foreach (var other in Bgms)
            if (other != url && Audios[other] is { Ready: false } or { AudioSource.IsPlaying: true })
                Stop(other);
        // A track that is already playing carries on instead of starting again.
        if (!Audios[url].AudioSource.IsPlaying)
            Play(url);
    }

    public void StopBgm()
    {
        foreach (var url in Bgms)
            Stop(url);
    }

    static void LoadClip(string url, H5AudioInstance audio)
    {
        // The instance may have been destroyed while its file was downloading.
        if (!audio.Exists())
            return;
        try
        {
            // AAC passes the download check but is refused here, so it can be cached and not
            // played. The error is logged, and the instance stays without a clip.
            if (ExtensionOf(url) is ".aac")
                throw new InvalidDataException("AAC cannot be decoded.");
            audio.Bind(Sound.FromFile(FileNameOf(url), DataFiles.Read(CacheFileOf(url)) ?? []));
        }
        catch (InvalidDataException fault)
        {
            Logger.Error($"音频加载失败...{Web.WithoutSecrets(url)} error:{fault.Message}");
        }
    }

    H5AudioInstance CreateOrGetAudio(string url)
    {
        if (Audios.TryGetValue(url, out var known))
            return known;
        var audio = Audios[url] = Scene.Spawn<H5AudioInstance>($"H5AudioInstance-{FileNameOf(url)}", Owner);
        if (DataFiles.Exists(CacheFileOf(url)))
            LoadClip(url, audio);
        else
            Download(url, () => LoadClip(url, audio), KorvoH5Audio.Log);
        return audio;
    }

    void Download(string url, Action success, Action<string> fail)
    {
        var isNew = _downloadTask.TryAdd(url, new(url));
        var task = _downloadTask[url];
        if (isNew)
        {
            // The clean-up listeners go on first, so by the time a caller's callback runs the task
            // is gone and a new Download of the address starts afresh.
            task.OnSuccessEvent += () => _downloadTask.Remove(url);
            task.OnFailEvent += _ => _downloadTask.Remove(url);
        }
        task.OnSuccessEvent += success;
        task.OnFailEvent += fail;
        // Started last, because an unsupported format fails inside Start and would otherwise be
        // reported before the caller is listening.
        if (isNew)
            task.Start();
    }
}
