/*
 * Records which layers are paused and passes each change on to the behaviours registered here. A
 * Pauseable adds itself when it starts and removes itself when destroyed. Pause and Resume update
 * the record first, then raise the event, then call the layer's members. A null layer is a group
 * of its own, for behaviours left without a layer.
 */
namespace Quibbo.Game;

/// <summary>Pauses and resumes the scene's behaviours, layer by layer.</summary>
public sealed class PauseManager : StaticInstance<PauseManager>
{
    /// <summary>Raised when the layer already reads as paused, before its behaviours freeze.</summary>
    public event Action<PauseLayer?>? Paused;
    public event Action<PauseLayer?>? Resumed;

    internal PauseLayer? _defaultLayer;
    internal List<PauseLayer> allLayers = [];

    readonly List<Pauseable> _pauseables = [];
    readonly List<PauseLayer?> _pausedLayers = [];
    bool _allPaused;

    public PauseLayer? GetDefaultLayer() => _defaultLayer;

    public bool IsPaused(PauseLayer? layer) => _pausedLayers.Contains(layer);

    /// <summary>True only between <see cref="PauseAll"/> and <see cref="ResumeAll"/>, not for a short freeze.</summary>
    public bool IsAllPaused() => _allPaused;

    public void Pause(PauseLayer? layer)
    {
        if (IsPaused(layer))
            return;
        _pausedLayers.Add(layer);
        Paused?.Invoke(layer);
        foreach (var pauseable in MembersOf(layer))
            pauseable.Pause();
    }

    public void Resume(PauseLayer? layer)
    {
        // Remove is false for a layer that is not paused, so a repeated resume raises no event.
        if (!_pausedLayers.Remove(layer))
            return;
        Resumed?.Invoke(layer);
        foreach (var pauseable in MembersOf(layer))
            pauseable.Resume();
    }

    public void TooglePause(PauseLayer? layer)
    {
        if (IsPaused(layer))
            Resume(layer);
        else
            Pause(layer);
    }

    /// <summary>
    /// Reaches only the layers in allLayers. Pauses are not counted, so ResumeAll also resumes a
    /// layer that was paused on its own earlier.
    /// </summary>
    public void PauseAll()
    {
        _allPaused = true;
        allLayers.ForEach(Pause);
    }

    public void ResumeAll()
    {
        _allPaused = false;
        allLayers.ForEach(Resume);
    }

    public void Add(Pauseable target)
    {
        _pauseables.Add(target);
        // A behaviour that starts in a paused layer must freeze here, because Pause returns early
        // for that layer.
        if (IsPaused(target.layer))
            target.Pause();
    }

    public void Remove(Pauseable target) => _pauseables.Remove(target);

    /// <summary>
    /// FindAll builds a new list, so a hook may add or remove behaviours while the caller loops.
    /// </summary>
    List<Pauseable> MembersOf(PauseLayer? layer) => _pauseables.FindAll(pauseable => pauseable.layer == layer);
}
