namespace Quibbo.Game;

/// <summary>Draws each new creature above all earlier ones, so that the pieces of two never interleave.</summary>
public sealed class SetCreatureSortingOrder : Behaviour
{
    static readonly Global<int> Index = new();

    internal SortingGroup? _group;

    protected override void HandleCreate()
    {
        if (_group is null)
            Logger.Error($"{Owner.Name} meeds sorting group");
        else
            _group.SortingOrder = Index.Value++;
    }
}
