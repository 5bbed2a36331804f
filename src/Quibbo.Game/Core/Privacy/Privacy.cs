using Quibbo.Game;

namespace Quenwick.Privacy;

/// <summary>Holds the privacy settings and leads on from the privacy step.</summary>
public sealed class Privacy : ManagerInstance<Privacy>
{
    internal PrivacySettings _settings = null!;

    public PrivacySettings GetSettings() => _settings;

    public void RedirectToSceneAfterPrivacy(float delay) => CallAfter(delay, RedirectToSceneAfterPrivacyDelayed);

    public void RedirectToSceneAfterPrivacyDelayed() => Scene.Load(_settings.afterPrivacyScene.name);
}

/// <summary>What the privacy step shows, where it leads, and whether it has been passed.</summary>
public sealed class PrivacySettings : DataAsset
{
    const string SAVE_PREFIX = "privacy_",
        AcceptedKey = SAVE_PREFIX + "accepted";

    /// <summary>The policy's web page; empty when there is none.</summary>
    public string url = "";
    public string message = "You have to accept this";
    public LevelInfo privacyScene = new();
    public LevelInfo afterPrivacyScene = new();

    /// <summary>Nothing reads it: the privacy step is never forced open.</summary>
    internal bool _forceOpen = true;

    public bool HasAccepted
    {
        get => Preferences.GetInt(AcceptedKey) == 1;
        set => Preferences.SetInt(AcceptedKey, value ? 1 : 0);
    }

    public bool ShouleForceOpen() => false;
}
