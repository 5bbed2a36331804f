namespace Quibbo.Game;

/// <summary>Keeps and applies the player's graphics quality level, and watches the frame rate.</summary>
public sealed class QualityManager : ManagerInstance<QualityManager>
{
    const string SAVE_PREFIX = "quality_settings_",
        LevelKey = SAVE_PREFIX + "level";
    const float LowestFairShare = 0.6f;

    static readonly Global<int> _targetFrameRate = new(() => -1);

    /// <summary>A measurement fell well short of the target frame rate.</summary>
    public event Action? FPSWarning;

    internal float _updateInterval = 2;
    internal List<AditionalLevelSettings> _additionalSettings = [];

    int _frames;
    float _timeleft;

    /// <summary>What transitions and the watch reckon with; -1 until a level names one. The length of a tick is fixed.</summary>
    public static int TargetFrameRate => _targetFrameRate.Value;

    public int Level
    {
        get => Math.Max(0, Preferences.GetInt(LevelKey, GetMaxLevel()));
        set
        {
            var level = Maths.Clamp(value, 0, GetMaxLevel());
            Display.QualityLevel = level;
            if (GetAdditionalSettingsForLevel(level) is { fps: > 0 } settings)
                _targetFrameRate.Value = settings.fps;
            Preferences.SetInt(LevelKey, level);
        }
    }

    public int GetMaxLevel() => Display.QualityLevels.Count - 1;

    public AditionalLevelSettings? GetAdditionalSettingsForLevel(int level) =>
        _additionalSettings.Find(settings => settings.level == level);

    public void ResetCount() => (_frames, _timeleft) = (0, _updateInterval);

    public override void InitManager()
    {
        base.InitManager();
        ResetCount();
        Scene.Loaded += OnSceneLoaded;
        var stored = Level;
        Level = stored;
    }

    protected override void HandleFrame()
    {
        _timeleft -= Clock.Delta;
        if (Display.ShowsThisTick)
            _frames++;
        if (_timeleft > 0)
            return;

        var fps = _frames / _updateInterval;
        if (IsLogRead)
            Log($"fps : {fps}");
        if (fps / TargetFrameRate < LowestFairShare)
            FPSWarning?.Invoke();
        ResetCount();
    }

    protected override void HandleDestroy()
    {
        Scene.Loaded -= OnSceneLoaded;
        base.HandleDestroy();
    }

    void OnSceneLoaded(string scene) => ResetCount();

    /// <summary>A level's target frame rate; 0 leaves it as it was.</summary>
    public sealed record AditionalLevelSettings(int level, int fps);
}
