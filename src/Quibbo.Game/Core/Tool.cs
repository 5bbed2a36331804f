using System.Text.Json;

namespace Quibbo.Game;

/// <summary>A few flags and helpers that the game shares with the publisher layer. Made on first use, and kept.</summary>
public sealed class Tool : Behaviour
{
    const string HowToPlayKey = "howToPlayFristFlg";
    const float TimedRewardWindow = 10;

    static readonly Global<Tool?> s_instance = new();
    static readonly Global<bool> _debug = new();

    /// <summary>The name of the overlay that opened last.</summary>
    public string CurrentOverlayName = "";

    /// <summary>1 while the timed reward may still be offered in this run, then 0.</summary>
    public int timeRewardFlg = 1;

    /// <summary>A debug switch, which the log calls ignore.</summary>
    public static bool debug
    {
        get => _debug.Value;
        set => _debug.Value = value;
    }

    public static Tool Instance => s_instance.Value = s_instance.Value.IfExists() ?? Scene.Spawn<Tool>(nameof(Tool));

    /// <summary>True until the tutorial has been completed once. It cannot be set back.</summary>
    public static bool howToPlayFirstFlg
    {
        get => Preferences.GetInt(HowToPlayKey, 1) == 1;
        set
        {
            if (!value)
                Preferences.SetInt(HowToPlayKey, 0);
        }
    }

    /// <summary>A trace point. Like <see cref="Log"/> and <see cref="DebugLogError"/> it writes nothing.</summary>
    public static void DebugLog(string str) { }

    public static void Log(string str) { }

    public static void DebugLogError(string str) { }

    /// <summary>Opens the start-up window for the timed reward.</summary>
    public void Init()
    {
        timeRewardFlg = 1;
        CallAfter(TimedRewardWindow, () => timeRewardFlg = 0);
    }

    public int Get(string str) => CryptoPrefs.GetInt(str);

    public void Set(string str, int num) => CryptoPrefs.SetInt(str, num);

    /// <summary>Counts an enciphered counter up and gives its new value.</summary>
    public int Add(string str)
    {
        var count = Get(str) + 1;
        Set(str, count);
        return count;
    }

    /// <summary>The text of one member of a JSON object.</summary>
    public string ParseJsonParamDataWithNoExtra(string _onlineStr, string _key, string _defaultValue)
    {
        try
        {
            using var json = JsonDocument.Parse(_onlineStr);
            return json.RootElement.GetProperty(_key).ToString();
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Logger.Info($"[ParseJsonParamData Error] : {fault.Message}");
            return _defaultValue;
        }
    }

    protected override void HandleCreate() => Owner.KeptAcrossScenes = true;
}
