namespace Quibbo.Game;

/// <summary>Puts a copy of a UI template under itself, with anchors and a pivot of its own.</summary>
public sealed class UIPrefabPlaceholder : Behaviour
{
    internal SceneObject uiPrefab = null!;
    internal Vector2 anchorMin;
    internal Vector2 anchorMax;
    internal Vector2 pivot;

    public Box? _instantiatedRect { get; private set; }

    protected override void HandleCreate()
    {
        var box = _instantiatedRect = uiPrefab.Copy(Owner).Box;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (anchorMin, anchorMax, pivot);
    }
}

/// <summary>Sizes the cells of the grid on its object so that four columns fill a box.</summary>
public sealed class FluidCellSize : Behaviour
{
    const int Columns = 4;
    const float HeightPerWidth = 1.3f;

    internal Box targetTransform = null!;

    protected override void HandleStart()
    {
        var grid = Require<GridLayout>();
        var width = (targetTransform.Width - (Columns - 1) * grid.Spacing.X) / Columns;
        grid.CellSize = new(width, HeightPerWidth * width);
    }
}

/// <summary>Lets a button or a clip switch its object off.</summary>
public sealed class HidePanel : Behaviour
{
    public void DeActive() => Owner.Active = false;
}

/// <summary>Removes its object unless one of these settings profiles is the active one.</summary>
public sealed class ShowIfUseTheseSettings : Behaviour
{
    internal List<QuenwickSettings> _settings = [];

    protected override void HandleCreate()
    {
        if (SettingsManager.script.settings is not { } profile || !_settings.Contains(profile))
            Owner.Destroy();
    }
}
