/*
 * Gives managers an initialised flag, log output and a save-key prefix taken from the class name.
 * Creation only marks the owner to be kept across scenes. InitManager is called from outside, by
 * ManagerInstance when it resolves the manager or by a parent manager for its child system. Log
 * lines go to OnVerbose listeners and, as the logging setting decides, to the console or into
 * _logStr.
 */
namespace Quibbo.Game;

public interface IManagerInitializer
{
    void InitManager();
}

/// <summary>The base of every service object: one-time initialisation, log lines and a prefix for its save keys.</summary>
public class Manager : Behaviour, IManagerInitializer
{
    public delegate void ManagerLogEvent(string message, LOG_TYPE logtype);

    public event ManagerLogEvent? OnVerbose;

    internal Logging logging = Logging.Console;
    internal bool testMode;
    internal bool dontDestroy = true;

    bool _isManagerInitialized;

    public enum LOG_TYPE
    {
        INFO,
        WARNING,
        ERROR,
    }

    public enum Logging
    {
        None,
        OnScreen,
        Console,
    }

    /// <summary>What was logged while <see cref="logging"/> said on screen.</summary>
    internal string _logStr { get; private set; } = "";

    /// <summary>Whether a <see cref="Log"/> line goes anywhere, and so is worth putting together.</summary>
    protected bool IsLogRead => logging != Logging.None || OnVerbose is not null;

    /// <summary>
    /// ManagerInstance reads the flag set here to avoid a second initialisation, so an override
    /// must call the base.
    /// </summary>
    public virtual void InitManager()
    {
        _isManagerInitialized = true;
        if (!testMode)
            return;
        Logger.Info("***********testMode ");
        TestMode();
    }

    public bool IsManagerInitialized() => _isManagerInitialized;

    public string GetManagerName() => GetType().Name;

    /// <summary>
    /// StartScene gives "startscene_", so renaming a class cuts it off from its saved values unless
    /// it overrides this.
    /// </summary>
    public virtual string GetSavePrefix() => GetManagerName().ToLowerInvariant() + "_";

    public void Log(string value)
    {
        OnVerbose?.Invoke(value, LOG_TYPE.INFO);
        if (logging == Logging.OnScreen)
            _logStr += $"[{GetManagerName()}] {value}\n";
        else if (logging == Logging.Console)
            Logger.Info($"[{GetManagerName()}] {value}");
    }

    /// <summary>
    /// Reaches only the OnVerbose listeners, whatever the logging setting.
    /// </summary>
    public void LogWarning(string value) => OnVerbose?.Invoke(value, LOG_TYPE.WARNING);

    public void LogError(string value)
    {
        var stars = new string('*', 21);
        Logger.Error($"\n\n{stars} Manager error {stars}\n[{GetManagerName()}]\n{value}\n{new string('*', 57)}\n");
        OnVerbose?.Invoke(value, LOG_TYPE.ERROR);
    }

    protected override void HandleCreate()
    {
        if (dontDestroy)
            Owner.KeptAcrossScenes = true;
    }

    protected virtual void TestMode() { }
}
