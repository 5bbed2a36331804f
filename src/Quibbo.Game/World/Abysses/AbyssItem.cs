namespace Quibbo.Game;

/// <summary>Something that an abyss can capture.</summary>
public sealed class AbyssItem : Behaviour
{
    public event Action<AbyssItem>? WasDestroyed;
    public event Action<AbyssItem>? Leave;

    /// <summary>It lies under another item: an abyss captures it, but does not keep it in its list.</summary>
    internal bool isChildItem;
    internal bool canBeDestroyedByAbyss = true;

    [Transient]
    public bool isInAbyss;

    public bool CalculateIsChildItem() => Owner.Parent?.GetInParents<AbyssItem>() is not null;

    public void LeaveAbyss() => Leave?.Invoke(this);

    protected override void HandleDestroy() => WasDestroyed?.Invoke(this);
}
