namespace Quibbo.Game;

/// <summary>One belt: its picture in menus, the one worn in a fight, its knot and its colour.</summary>
[Shared]
public sealed record BeltStep(Sprite image, Sprite imageInGame, Sprite secondaryImage, Color color);

/// <summary>The player's rank. The amount is the index of the current belt.</summary>
public sealed class Belt : CountedObject
{
    internal List<BeltStep> beltStep = [];

    public BeltStep GetCurrentBelt() => GetAtIndex(Amount);

    /// <summary>An index outside the list gives the nearest belt.</summary>
    public BeltStep GetAtIndex(int index) => beltStep[Math.Clamp(index, 0, beltStep.Count - 1)];
}
