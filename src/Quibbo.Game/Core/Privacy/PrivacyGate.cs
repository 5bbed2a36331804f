using Quibbo.Game;

namespace Quenwick.Privacy;

/// <summary>Passes the privacy step on the first start, without showing it. After that it does nothing.</summary>
public sealed class PrivacyGate : Behaviour
{
    internal PrivacySettings _settings = null!;

    public void Resolve()
    {
        var settings = Privacy.script.GetSettings();
        if (settings.ShouleForceOpen())
        {
            Tool.DebugLog("注释了这里的隐私链接显示");
        }
        else if (!settings.HasAccepted)
        {
            Tool.DebugLog("跳过隐私链接引导");
            ShowPrivacy();
        }
    }

    public void ShowPrivacy() => StartRoutine(Pass());

    protected override void HandleStart() => Resolve();

    IEnumerator<Wait> Pass()
    {
        yield return Wait.Frame;
        Scene.Load(_settings.afterPrivacyScene.name);
        Privacy.script.GetSettings().HasAccepted = true;
    }
}
