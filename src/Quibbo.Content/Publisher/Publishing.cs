/*
 * Supplies the publisher layer's managers to the first scene, and registers its configuration
 * assets and templates under the paths they are loaded by. Managers makes its instances from the
 * same templates that are registered here.
 */
using Korvo;

namespace Quibbo.Content;

/// <summary>The publisher layer's managers and configuration.</summary>
public static class Publishing
{
    /// <summary>What the first scene starts. A scene that is started directly loads what it needs as a resource.</summary>
    public static IEnumerable<SceneElement> Managers =>
        [Setting.Instance(), new TamrikManager().On(nameof(TamrikManager)), SdkManager.Instance()];

    [Resource(AppConfigAsset.Path)]
    static AppConfigAsset Config => Catalog.Asset<AppConfigAsset>("AppConfig", config => config.VERSION = App.Version);

    [Resource(KRNChannels.Path)]
    static KRNChannels Channels => Catalog.Asset<KRNChannels>("Channels");

    [Resource(DemoLogin.Path)]
    static DemoLogin Login =>
        Catalog.Asset<DemoLogin>(
            nameof(DemoLogin),
            login =>
            {
                // The fallback applies only to a setting that is null; one that is present but
                // empty is used as it stands.
                login.userId = App.Setting("demoUserId") ?? "90817264zq";
                login.token = App.Setting("demoToken") ?? "kopqlmrv";
            }
        );

    /// <summary>
    /// Marked on the template, so that its instances outlive a change of scene.
    /// </summary>
    [Resource(GameSetting.Path)]
    static GameSetting Setting =>
        Catalog.Template<GameSetting>(nameof(GameSetting), setting => setting.Owner.KeptAcrossScenes = true);

    [Resource(KorvoManager.Path)]
    static KorvoManager SdkManager => Catalog.Template<KorvoManager>(nameof(KorvoManager));

    [Resource(ToastGUI.BackgroundPath)]
    static Sprite ToastBackground => Art.Named("Kit/panel-dark");
}
