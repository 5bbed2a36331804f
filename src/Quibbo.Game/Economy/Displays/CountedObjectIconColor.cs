namespace Quibbo.Game;

/// <summary>Gives the graphic beside it the colour of a counted object, if that has one.</summary>
public sealed class CountedObjectIconColor : Behaviour
{
    internal CountedObject countedObject = null!;

    protected override void HandleCreate()
    {
        if (CountedObjectGraphicsManager.script.GetGraphicsFor(countedObject) is { } graphics)
            Require<Graphic>().Color = graphics.iconColor;
    }
}
