/*
 * Offers one global entry to audio by address and forwards each call to a back end chosen once
 * from the channel. Calls can pass through this class twice: a script back end receives Play from
 * here, then sends its command back through Instance to the JS_ methods, which hand it to Script.
 * Script therefore has to be set before Instance is first read, because creating a script back end
 * already sends INIT. Other channels get KorvoH5AudioHost, which needs no script.
 */
using System.Runtime.CompilerServices;
using Quibbo.Game;
using static Korvo.AppChannel;

namespace Korvo;

/// <summary>The front of the audio that is named by web address. It hands on to the back end of this build's channel.</summary>
public sealed class KorvoH5Audio : Behaviour, IKorvoH5Audio, IH5AudioScriptBridge
{
    static readonly Lock _lock = new();
    static readonly Global<KorvoH5Audio?> _instance = new();
    static readonly Global<bool> _logMode = new();
    static readonly Global<IH5AudioScriptBridge?> _script = new();

    IKorvoH5Audio _h5Audio = null!;

    /// <summary>
    /// Returned by reference, so callers assign to it directly. It is off until someone sets it.
    /// </summary>
    public static ref bool LOG_MODE => ref _logMode.Value;

    /// <summary>A platform that has a script side puts it here before the first use.</summary>
    public static ref IH5AudioScriptBridge? Script => ref _script.Value;

    public static KorvoH5Audio Instance
    {
        get
        {
            lock (_lock)
            {
                // The field is assigned before Init runs. A script back end reads Instance again
                // while sending INIT; the lock lets the same thread in again, and the assigned
                // field stops a second spawn.
                if (!_instance.Value.Exists())
                    (_instance.Value = Kept.Spawn<KorvoH5Audio>(nameof(KorvoH5Audio))).Init();
                return _instance.Value!;
            }
        }
    }

    public static void Log(string content)
    {
        if (LOG_MODE)
            Logger.Info($"##KorvoH5Audio:{content}");
    }

    /// <summary>
    /// Empty, because reading Instance to call it has already created the front and its back end.
    /// </summary>
    public void Build() { }

    public void PreDownloadAudioFiles(IReadOnlyList<string> urls, Action? success, Action<string>? fail) =>
        _h5Audio.PreDownloadAudioFiles(urls, success, fail);

    public void GetCacheSizeAsync(Action<long> callback) => _h5Audio.GetCacheSizeAsync(callback);

    public void ClearCacheAudioFiles(IReadOnlyList<string>? ignores) => _h5Audio.ClearCacheAudioFiles(ignores);

    public float GetVolume(string url) => _h5Audio.GetVolume(url);

    public float GetCurrentTime(string url) => _h5Audio.GetCurrentTime(url);

    public float GetClipLength(string url) => _h5Audio.GetClipLength(url);

    public void SetVolume(string url, float volume) => _h5Audio.SetVolume(url, volume);

    public void SetLoop(string url, bool loop) => _h5Audio.SetLoop(url, loop);

    public void Play(string url) => _h5Audio.Play(url);

    public void Pause(string url) => _h5Audio.Pause(url);

    public void Stop(string url) => _h5Audio.Stop(url);

    public void Seek(string url, float position) => _h5Audio.Seek(url, position);

    public void Destroy(string url) => _h5Audio.Destroy(url);

    public void PlayBgm(string url) => _h5Audio.PlayBgm(url);

    public void StopBgm() => _h5Audio.StopBgm();

    public float JS_GetVolume(string url) => ScriptFor().JS_GetVolume(url);

    public float JS_GetCurrentTime(string url) => ScriptFor().JS_GetCurrentTime(url);

    public float JS_GetClipLength(string url) => ScriptFor().JS_GetClipLength(url);

    public long JS_GetCacheSize() => ScriptFor().JS_GetCacheSize();

    public void JS_CallMethod(string method, string json) => ScriptFor().JS_CallMethod(method, json);

    /// <summary>
    /// The compiler fills in the caller's name, so a failure in JS_GetVolume reports
    /// KorvoH5Audio_GetVolume. The slice drops three characters, so call this only from members
    /// whose names begin with "JS_".
    /// </summary>
    static IH5AudioScriptBridge ScriptFor([CallerMemberName] string function = "") =>
        Script ?? throw new EntryPointNotFoundException($"找不到：KorvoH5Audio_{function["JS_".Length..]}");

    /// <summary>
    /// The three script back ends share one object name, and only one of them is spawned. A channel
    /// that is not listed falls through to the host.
    /// </summary>
    void Init() =>
        _h5Audio = AppConfig.CHANNEL switch
        {
            VivoMini or Vivo_OVQ or Vivo_JuxSDK => Kept.Spawn<VivoH5Audio>(ScriptH5Audio.ObjectName),
            OppoMini or Oppo_OVQ or Oppo_JuxSDK => Kept.Spawn<OppoH5Audio>(ScriptH5Audio.ObjectName),
            WeChat or WeChat_OVQ or WeChat_JuxSDK => Kept.Spawn<WechatH5Audio>(ScriptH5Audio.ObjectName),
            _ => Kept.Spawn<KorvoH5AudioHost>(nameof(KorvoH5AudioHost)),
        };
}
