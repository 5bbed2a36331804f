/*
 * Configures the managers for quality, settings, start scene, privacy and synced saves. The asset
 * properties hold the values and the template properties wire them in: Profile goes to both the
 * settings manager and the cloud saves, and PrivacySettings to both the privacy manager and the
 * startup scene's gate. That scene also creates the quality manager directly from Quality.
 */
using Quenwick.CloudPlayerPrefs;
using Quenwick.Privacy;

namespace Quibbo.Content;

/// <summary>The templates and settings from which the core's managers make themselves on first use.</summary>
public static class Managers
{
    public static QuenwickSettings Profile => Catalog.Asset<QuenwickSettings>("Desktop");

    /// <summary>Saves can be read only with these very values. They deter editing by hand and keep no secret.</summary>
    [Resource(nameof(CipherSettings))]
    public static CipherSettings Cipher =>
        Catalog.Asset<CipherSettings>(
            "Cipher",
            cipher =>
            {
                // Each setting replaces its own value alone, so overriding the key without the IV
                // pairs the new key with the built-in IV. Changing either one makes existing saves
                // unreadable.
                cipher.sKEY = App.Setting("cipherKey") ?? "LVx5tK9VXJCyGANq0CHn9SAj0SDuyWmN";
                cipher.sIV = App.Setting("cipherIV") ?? "L+wNUIROF+XZCnR5zAFR8w==";
            }
        );

    public static CloudPlayerPrefsSettings SyncedValues => Catalog.Asset<CloudPlayerPrefsSettings>("SyncedValues");

    public static PrivacySettings PrivacySettings =>
        Catalog.Asset<PrivacySettings>(
            "PrivacySettings",
            privacy =>
            {
                privacy.url = App.Setting("privacyUrl") ?? "";
                privacy.message = Terms.Translate("Privacy/Message");
                privacy.privacyScene = "Privacy";
                privacy.afterPrivacyScene = Startup.FirstScene;
            }
        );

    [Resource(nameof(QualityManager))]
    public static QualityManager Quality =>
        Catalog.Template<QualityManager>(
            nameof(QualityManager),
            quality =>
            {
                quality.logging = Manager.Logging.None;
                // Makes one entry per quality level, numbered by its position from 0, all with the
                // clock's tick rate, so that changing the quality does not bring in a different
                // rate.
                quality._additionalSettings =
                [
                    .. Display.QualityLevels.Select(
                        (_, level) => new QualityManager.AditionalLevelSettings(level, Clock.TicksPerSecond)
                    ),
                ];
            }
        );

    [Resource(nameof(SettingsManager))]
    static SettingsManager Settings =>
        Catalog.Template<SettingsManager>(nameof(SettingsManager), manager => manager.settings = Profile);

    /// <summary>
    /// The scene name is written out here, apart from Startup.FirstScene, which has the same value;
    /// a rename must change both.
    /// </summary>
    [Resource(nameof(StartScene))]
    static StartScene Start =>
        Catalog.Template<StartScene>(nameof(StartScene), start => start.enableStartupOnTheseLevels = ["Menu"]);

    [Resource(nameof(Privacy))]
    static Privacy PrivacyManager =>
        Catalog.Template<Privacy>(nameof(Privacy), privacy => privacy._settings = PrivacySettings);

    [Resource(nameof(CloudPlayerPrefs))]
    static CloudPlayerPrefs Cloud =>
        Catalog.Template<CloudPlayerPrefs>(
            nameof(CloudPlayerPrefs),
            cloud =>
            {
                cloud._settings = SyncedValues;
                cloud._systems = [new(Profile, Node("LocalSystem", new CloudPlayerPrefsSystemDekstop()))];
            }
        );
}
