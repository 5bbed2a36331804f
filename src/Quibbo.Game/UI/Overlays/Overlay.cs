namespace Quibbo.Game;

/// <summary>A pop-up screen. The <see cref="OverlayManager"/> opens it; it closes itself.</summary>
public class Overlay : Behaviour, ITrack
{
    /// <summary>Raised while the overlay does not yet read as open.</summary>
    public event Action<Overlay>? Openened;
    public event Action<Overlay>? Closed;

    /// <summary>The player has sent it away; it closes next.</summary>
    public event Action<Overlay>? Dismissed;
    public event Action<Overlay>? Destroyed;

    /// <summary>Real seconds after opening during which it cannot be dismissed.</summary>
    internal float minDismissTime;
    internal bool _turnOffBlockingMaskWhenClosing;
    internal string? targetCameraName = "";
    internal Canvas? canvasForSorting;

    /// <summary>A cached overlay is switched off when it closes, instead of being destroyed.</summary>
    [Transient]
    internal bool isCached;

    protected readonly List<string> trackingIds = [];

    float _startTime;
    bool _isOpen;
    bool _isBlockingMaskOff;

    public Camera? targetCamera { get; private set; }

    string OpenEventName => "overlay:open:" + Owner.Name.Replace("Overlay", "").Replace("Clone", "");

    public bool IsOpen() => _isOpen;

    /// <summary>Real seconds since it was last opened.</summary>
    public float GetPassedTime() => Clock.RealTime - _startTime;

    public virtual void Open()
    {
        Logger.Info($"Opening {Owner.Name}");
        if (_isOpen)
            return;

        // A cached overlay comes back as it closed, and may have outlived the scene of its camera.
        if (_isBlockingMaskOff)
            SetBlocking(true);
        if (targetCamera is { IsDestroyed: true })
            BindCanvases();

        _startTime = Clock.RealTime;
        Hear(true);
        Openened?.Invoke(this);
        Tool.Instance.CurrentOverlayName = Owner.Name;
        if (Owner.Name.Contains("OverlayDeathScreen"))
            TamrikAdManager.Instance.HideNative(clean: false);
        AnalyticsManagerV2.script.TrackEvent(OpenEventName);
        _isOpen = true;
    }

    /// <summary>The player's way out, which is ignored at first.</summary>
    public virtual void Dismiss()
    {
        if (GetPassedTime() < minDismissTime)
            return;
        Dismissed?.Invoke(this);
        Close();
    }

    public virtual void Close()
    {
        _isOpen = false;
        Hear(false);
        if (_turnOffBlockingMaskWhenClosing)
            TurnOffBlockingMask();
        Closed?.Invoke(this);
        if (isCached)
            Owner.Active = false;
        else
            Owner.Destroy();
    }

    /// <summary>Lets the pointer through to what lies below.</summary>
    public void TurnOffBlockingMask() => SetBlocking(false);

    /// <summary>For an overlay that is done: what it shows stays, but the pointer does nothing on it any more.</summary>
    public void DisableAllButtonInteraction()
    {
        GetAllInChildren<UIButton>().ForEach(button => button.Disable());
        Hear(false);
    }

    /// <summary>
    /// An overlay that is leaving still catches a click, so that nothing beneath gets it, and gives it to nobody: a
    /// disabled button would refuse it aloud, as if the player had asked for something.
    /// </summary>
    protected void Hear(bool hears)
    {
        if (Get<CanvasGroup>() is { } group)
            group.Interactable = hears;
        else if (!hears)
            Owner.Add(new CanvasGroup { Interactable = false });
    }

    /// <summary>Moves the overlay to this order. Inner canvases and particles keep their distance from it.</summary>
    public void SetSorting(int startOrder)
    {
        if (canvasForSorting is null)
            return;
        var shift = startOrder - canvasForSorting.SortingOrder;
        foreach (var canvas in canvasForSorting.GetAllInChildren<Canvas>(includeInactive: true))
            (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayer.UI, canvas.SortingOrder + shift);
        foreach (var particles in GetAllInChildren<ParticleEmitter>(includeInactive: true))
            particles.SortingOrder += shift;
    }

    public virtual string[] GetTrackingId()
    {
        trackingIds.Clear();
        CollectAllTrackingIds();
        return [.. trackingIds];
    }

    protected virtual void CollectAllTrackingIds() => trackingIds.Add(OpenEventName);

    protected override void HandleCreate() => BindCanvases();

    protected override void HandleDestroy() => Destroyed?.Invoke(this);

    void BindCanvases()
    {
        if (targetCameraName is not null)
            targetCamera = CameraUtils.FindCameraByName(targetCameraName);
        foreach (var canvas in GetAllInChildren<Canvas>())
            (canvas.Camera, canvas.SortingLayer) = (targetCamera, SortingLayer.UI);
    }

    void SetBlocking(bool blocks)
    {
        _isBlockingMaskOff = !blocks;
        Get<Canvas>()?.TakesPointer = blocks;
    }
}

/// <summary>A behaviour that works on the overlay of its own object.</summary>
public class OverlayComponent : Behaviour
{
    protected Overlay? overlay { get; private set; }

    protected override void HandleCreate()
    {
        overlay = Get<Overlay>();
        if (overlay is null)
            Logger.Error("OverlayComponents require an overlay");
    }
}
