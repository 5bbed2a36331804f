/*
 * Defines the contracts between the audio front, its back ends and a platform's script side.
 * Callers use IKorvoH5Audio, where a sound is known only by its address. Script back ends turn
 * those calls into IH5AudioScriptBridge calls: the getters return a value directly, while commands
 * travel as a method name from H5AudioStrings with a JSON text.
 */
namespace Korvo;

/// <summary>Plays sounds and music that are named by their web address. Times are in seconds.</summary>
public interface IKorvoH5Audio
{
    void PreDownloadAudioFiles(IReadOnlyList<string> urls, Action? success, Action<string>? fail);
    /// <summary>
    /// The callback may run before this call returns, as it does in KorvoH5AudioHost.
    /// </summary>
    void GetCacheSizeAsync(Action<long> callback);
    /// <summary>
    /// Null ignores means that nothing is spared.
    /// </summary>
    void ClearCacheAudioFiles(IReadOnlyList<string>? ignores);
    float GetVolume(string url);
    float GetCurrentTime(string url);
    float GetClipLength(string url);
    void SetVolume(string url, float volume);
    void SetLoop(string url, bool loop);
    void Play(string url);
    void Pause(string url);
    void Stop(string url);
    void Seek(string url, float position);
    void Destroy(string url);
    void PlayBgm(string url);
    void StopBgm();
}

/// <summary>The script side of a mini-game platform's audio.</summary>
public interface IH5AudioScriptBridge
{
    float JS_GetVolume(string url);
    float JS_GetCurrentTime(string url);
    float JS_GetClipLength(string url);
    long JS_GetCacheSize();
    void JS_CallMethod(string method, string json);
}

/// <summary>The methods of the script side.</summary>
static class H5AudioStrings
{
    /// <summary>
    /// Each value is the constant's own name, so renaming a constant changes what the script side
    /// receives.
    /// </summary>
    public const string INIT = nameof(INIT);
    public const string PRE_DOWNLOAD_AUDIO_FILES = nameof(PRE_DOWNLOAD_AUDIO_FILES);
    public const string PREPARE_AUDIO_INSTANCE = nameof(PREPARE_AUDIO_INSTANCE);
    public const string SET_VOLUME = nameof(SET_VOLUME);
    public const string SET_LOOP = nameof(SET_LOOP);
    public const string PLAY = nameof(PLAY);
    public const string STOP = nameof(STOP);
    public const string PAUSE = nameof(PAUSE);
    public const string SEEK = nameof(SEEK);
    public const string DESTROY = nameof(DESTROY);
    public const string PLAY_BGM = nameof(PLAY_BGM);
    public const string STOP_BGM = nameof(STOP_BGM);
    public const string GET_CACHE_SIZE = nameof(GET_CACHE_SIZE);
    public const string CLEAR_CACHE_AUDIO = nameof(CLEAR_CACHE_AUDIO);
}
