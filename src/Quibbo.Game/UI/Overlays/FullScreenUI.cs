namespace Quibbo.Game;

/// <summary>A canvas that covers the screen. Of those that are enabled, only the topmost is drawn.</summary>
public sealed class FullScreenUI : Behaviour
{
    static readonly Global<List<FullScreenUI>> _list = new(() => []);

    internal Canvas _canvas = null!;
    internal List<SceneObject> otherThingsToDisable = [];

    public static void Add(FullScreenUI ui)
    {
        _list.Value.Add(ui);
        UpdateVisibility();
    }

    public static void Remove(FullScreenUI ui)
    {
        _list.Value.Remove(ui);
        UpdateVisibility();
    }

    public static int GetSortingIndex(FullScreenUI ui) => (int)ui._canvas.SortingLayer * ui._canvas.SortingOrder;

    public static void UpdateVisibility()
    {
        // Of two that sort alike, the one that came last is on top.
        var topFirst = Enumerable.Reverse(_list.Value).OrderByDescending(GetSortingIndex).ToList();
        foreach (var ui in topFirst)
            ToogleCanvasAndSubCanvases(ui, show: ui == topFirst[0]);
    }

    public static void ToogleCanvasAndSubCanvases(FullScreenUI target, bool show)
    {
        foreach (var canvas in target._canvas.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.Enabled = show;

        // Switching a thing on may make it register, so this walks a copy.
        foreach (var thing in target.otherThingsToDisable.ToArray())
            if (thing.Exists())
                thing.Active = show;
            else
                Logger.Warning($"{target.Owner.Name} otherThingsToDisable had null");
    }

    public Canvas GetCanvas() => _canvas;

    public void AddOtherThingsToDisbale(SceneObject thing)
    {
        otherThingsToDisable.Add(thing);
        thing.Active = _canvas.Enabled;
    }

    public void RemoveOtherThingsToDisbale(SceneObject thing) => otherThingsToDisable.Remove(thing);

    protected override void HandleEnable() => Add(this);

    protected override void HandleDisable() => Remove(this);
}

/// <summary>Switches its object off while the full-screen UI that it belongs to is covered.</summary>
public sealed class DisableWithFullscreenUI : Behaviour
{
    FullScreenUI? _target;

    protected override void HandleCreate()
    {
        _target = GetInParents<FullScreenUI>();
        _target?.AddOtherThingsToDisbale(Owner);
    }

    protected override void HandleDestroy()
    {
        Logger.Info($"gameobject error: {Owner.Name}");
        _target?.RemoveOtherThingsToDisbale(Owner);
    }
}
