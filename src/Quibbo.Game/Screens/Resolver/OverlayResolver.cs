namespace Quibbo.Game;

/// <summary>
/// Decides which screen comes next. A pass tests one candidate a frame and shows the first that is due; when a blocking
/// one closes, the next pass starts from the top.
/// </summary>
public class OverlayResolver : StaticInstance<OverlayResolver>
{
    public const string SAVE_PREFIX = "overlayresolver_";
    const string TriesKey = SAVE_PREFIX + "tries";

    /// <summary>A pass has found nothing to show.</summary>
    public event Action? Done;

    internal OverlayResolverItem[] _resolvers = [];

    Overlay? _activeOverlay;
    bool _isResolving;

    /// <summary>How often any resolver has started.</summary>
    public static int GetTryNumber() => Preferences.GetInt(TriesKey);

    public static string GetOverlaySaveId(string overlayName) => $"{SAVE_PREFIX}views_{overlayName.ToLowerInvariant()}";

    public static int GetTimesShown(OverlayResolverItem item) => Preferences.GetInt(ViewsKey(item));

    public static void SetTimesShown(OverlayResolverItem item, int value) => Preferences.SetInt(ViewsKey(item), value);

    public static bool HasShowedBefore(OverlayResolverItem item) => GetTimesShown(item) > 0;

    /// <summary>Starts a pass. While one runs, or a blocking overlay is open, the request is dropped.</summary>
    public void Resolve()
    {
        if (_activeOverlay is not null || _isResolving)
            return;
        StartRoutine(Pass());
    }

    protected override void HandleStart() => IncrementCounter();

    protected override void HandleDestroy() => _activeOverlay?.Closed -= OnOverlayClosed;

    protected virtual void NothingToShow() => Done?.Invoke();

    static string ViewsKey(OverlayResolverItem item) => GetOverlaySaveId(item.overlay.Owner.Name);

    static void IncrementCounter() => Preferences.SetInt(TriesKey, GetTryNumber() + 1);

    IEnumerator<Wait> Pass()
    {
        _isResolving = true;
        var shown = false;
        try
        {
            foreach (var candidate in _resolvers)
            {
                if (candidate.ShouldShow())
                {
                    ShowOverlay(candidate);
                    shown = true;
                    break;
                }
                yield return Wait.Frame;
            }
        }
        finally
        {
            _isResolving = false;
        }

        if (!shown)
            NothingToShow();
        yield return Wait.Frame;
    }

    void ShowOverlay(OverlayResolverItem item)
    {
        Tool.Log("resolver.name : " + item.Owner.Name);
        SetTimesShown(item, GetTimesShown(item) + 1);
        var overlay = item.overlay.Copy();
        item.OverlayAdded(overlay);

        OverlayManager.script.AddOverlay(overlay);
        if (item.isBlocking)
        {
            _activeOverlay = overlay;
            overlay.Closed += OnOverlayClosed;
        }
    }

    void OnOverlayClosed(Overlay overlay)
    {
        Tool.DebugLog("CLOSED  " + overlay.Owner.Name);
        overlay.Closed -= OnOverlayClosed;
        _activeOverlay = null;
        Resolve();
    }
}
