namespace Quibbo.Game;

/// <summary>Dresses a character, hanging each item under the child that it names.</summary>
public sealed class Equipment : Behaviour
{
    public void Equip(EquipmentItem item)
    {
        item.Owner.SetParent(GetContainer(item));
        item.Owner.LocalPosition = Vector2.Zero;
    }

    /// <summary>The object at the item's path, or the deepest one on the way that exists.</summary>
    public SceneObject GetContainer(EquipmentItem item)
    {
        var container = Owner;
        foreach (var name in item.path?.Split('.', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            if (container.FindChild(name) is not { } child)
            {
                Logger.Error($"Unable to find {item.path}");
                break;
            }
            container = child;
        }
        return container;
    }
}

/// <summary>Something that a character can wear.</summary>
public class EquipmentItem : Behaviour
{
    /// <summary>The names of the children down to where it is worn, separated by dots.</summary>
    internal string? path = "";
}

/// <summary>The player's belt, as worn in the world.</summary>
public sealed class EquipmentBelt : EquipmentItem
{
    internal Belt belt = null!;
    internal SpriteView image = null!;
    internal bool enableBelt;

    protected override void HandleStart()
    {
        if (enableBelt)
            image.Sprite = belt.GetCurrentBelt().imageInGame;
    }
}

/// <summary>The player's belt, as shown in a menu.</summary>
public sealed class EquipmentBeltUI : EquipmentItem
{
    internal Belt belt = null!;
    internal Image image = null!;

    /// <summary>Shows it tied round a waist, for a menu's model, rather than as its icon.</summary>
    internal bool isWorn;

    protected override void HandleStart()
    {
        // A belt can be won while the model that wears it is on show.
        if (isWorn)
            belt.OnChange += Show;
        Show(belt);
    }

    protected override void HandleDestroy() => belt.OnChange -= Show;

    void Show(CountedObject _) =>
        image.Sprite = isWorn ? belt.GetCurrentBelt().imageInGame : belt.GetCurrentBelt().image;
}
