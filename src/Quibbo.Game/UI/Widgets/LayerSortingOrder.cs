namespace Quibbo.Game;

/// <summary>Places the views on its object in the draw order.</summary>
public sealed class LayerSortingOrder : Behaviour
{
    public event Action? onChange;

    internal int sortingOrder;
    internal SortingLayer sortingLayer = SortingLayer.Default;

    /// <param name="children">Takes the sorters below along, each at its distance from this one.</param>
    public void SetSortingOrder(SortingLayer layer, int order, bool children = false)
    {
        var shift = order - sortingOrder;
        (sortingLayer, sortingOrder) = (layer, order);
        GetAll<View>().ForEach(Apply);
        onChange?.Invoke();
        if (!children)
            return;
        foreach (var below in GetAllInChildren<LayerSortingOrder>())
            if (below != this)
                below.SetSortingOrder(layer, below.sortingOrder + shift);
    }

    public void Apply(View? renderer)
    {
        if (renderer.Exists())
            (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayer, sortingOrder);
    }
}

/// <summary>Demonstrates a sorter by raising its order once a second.</summary>
public sealed class LayerSortingOrderReadme : Behaviour
{
    internal LayerSortingOrder _target = null!;

    protected override void HandleFrame() =>
        _target.SetSortingOrder(_target.sortingLayer, Maths.Round(Clock.TimeInScene), children: true);
}
