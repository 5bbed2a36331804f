/*
 * Shows one message at a time and hides the panel after two seconds of real time.
 */
namespace Quibbo.Game;

/// <summary>The bridge's toast. Its panel goes away by itself.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    public const string Path = "Tamrik/Toast";
    const float ShowTime = 2;

    internal Label toastText = null!;
    internal SceneObject panel = null!;

    public void Show(string mess, Action? callBack)
    {
        panel.Active = true;
        toastText.Text = mess;
        // Without this, the previous toast's timer would hide the new message early.
        StopAllRoutines();
        StartRoutine(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.RealSeconds(ShowTime);
        panel.Active = false;
    }
}
