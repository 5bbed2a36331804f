namespace Quibbo.Content;

/// <summary>The pause layers, and the manager that every game scene needs.</summary>
public static class Pausing
{
    /// <summary>The default: creatures, props and effects, which the short freezes stop.</summary>
    public static PauseLayer Gameplay => Catalog.Asset<PauseLayer>("Gameplay");

    /// <summary>What times a freeze or goes on through one (rules, camera, banners). Only a full pause stops it.</summary>
    public static PauseLayer Direction => Catalog.Asset<PauseLayer>("Direction");

    /// <summary>What never stops.</summary>
    public static PauseLayer Never => Catalog.Asset<PauseLayer>("Never");

    /// <summary>Controls that freeze the fight, until they are resumed or the pause screen is left.</summary>
    public static PauseControls Freeze() => new() { layers = [Gameplay] };

    public static SceneObject Manager() =>
        Node("PauseManager", new PauseManager { _defaultLayer = Gameplay, allLayers = [Gameplay, Direction] });
}
