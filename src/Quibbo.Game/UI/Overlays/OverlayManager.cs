namespace Quibbo.Game;

/// <summary>Stacks the open overlays, and keeps reusable ones across scenes.</summary>
public sealed class OverlayManager : ManagerInstance<OverlayManager>
{
    internal int _sortingDistanceReservedForEachOverlay = 100;

    readonly List<Overlay> _visibleOverlays = [];
    readonly Dictionary<string, List<Overlay>> _prefabNameToCachedOverlay = [];

    /// <summary>The key that a template shares with its copies.</summary>
    public static string FormatName(Overlay overlay) => overlay.Owner.Name.ToLowerInvariant().Replace("(clone)", "");

    public int GetNumberOfVisibleOverlays() => _visibleOverlays.Count;

    public bool HasVisibleOverlayThatMatches(Overlay overlay) =>
        _visibleOverlays.Exists(visible => FormatName(visible) == FormatName(overlay));

    /// <summary>Opens a copy or a cached instance, never a template, on top of the others.</summary>
    /// <param name="queue">Not acted on: the overlay opens at once, as every caller wants.</param>
    public T AddOverlay<T>(T overlay, bool queue = false)
        where T : Overlay
    {
        overlay.Owner.Active = false;
        if (!_visibleOverlays.Contains(overlay))
            _visibleOverlays.Add(overlay);
        for (var i = 0; i < _visibleOverlays.Count; i++)
            _visibleOverlays[i].SetSorting(_sortingDistanceReservedForEachOverlay * (i + 1));

        // Before it opens, since an overlay with nothing to show may close at once.
        overlay.Closed -= NonQueuedOverlayClosed;
        overlay.Closed += NonQueuedOverlayClosed;
        overlay.Destroyed -= OnOverlayDestroyed;
        overlay.Destroyed += OnOverlayDestroyed;

        overlay.Owner.Active = true;
        overlay.Open();
        return overlay;
    }

    /// <summary>An inactive instance of the template that is not open, made only if there is none.</summary>
    public T GetCached<T>(T template)
        where T : Overlay
    {
        var key = FormatName(template);
        if (!_prefabNameToCachedOverlay.TryGetValue(key, out var instances))
            _prefabNameToCachedOverlay[key] = instances = [];
        if (instances.Find(instance => instance.Exists() && !instance.IsOpen()) is T idle)
            return idle;

        var overlay = template.Copy();
        overlay.isCached = true;
        overlay.Owner.Active = false;
        overlay.Owner.KeptAcrossScenes = true;
        instances.Add(overlay);
        return overlay;
    }

    void NonQueuedOverlayClosed(Overlay overlay)
    {
        overlay.Closed -= NonQueuedOverlayClosed;
        _visibleOverlays.Remove(overlay);
    }

    void OnOverlayDestroyed(Overlay overlay)
    {
        overlay.Destroyed -= OnOverlayDestroyed;
        _visibleOverlays.Remove(overlay);
    }
}
