/*
 * Pairs each counted object with its icons and tint. The manager holds the pairings and looks one
 * up by id; a null answer means none is registered, and callers such as CurrencyUIUpdater then
 * leave their image as it is.
 */
namespace Quibbo.Game;

/// <summary>The icons and the colour that stand for a counted object.</summary>
public sealed class CountedObjectGraphics : DataAsset
{
    public enum IconSizes
    {
        icon40,
        icon80,
        icon160,
    }

    internal CountedObject countedObject = null!;
    internal Sprite? icon40;
    internal Sprite? icon80;
    internal Sprite? icon160;
    internal Color iconColor = Color.White;

    public Sprite? GetSizedIcon(IconSizes size) =>
        size switch
        {
            IconSizes.icon40 => icon40,
            IconSizes.icon80 => icon80,
            IconSizes.icon160 => icon160,
            _ => null,
        };
}

/// <summary>Finds a counted object's graphics by its id.</summary>
public sealed class CountedObjectGraphicsManager : ManagerInstance<CountedObjectGraphicsManager>
{
    internal CountedObjectGraphics[] _countedObjectGraphics = [];

    /// <summary>
    /// Scans in array order, so the first entry wins when two share an id.
    /// </summary>
    public CountedObjectGraphics? GetGraphicsFor(CountedObject counted) =>
        Array.Find(_countedObjectGraphics, graphics => graphics.countedObject.GetId() == counted.GetId());

    public bool DoesExist(CountedObject counted) => GetGraphicsFor(counted) is not null;
}
