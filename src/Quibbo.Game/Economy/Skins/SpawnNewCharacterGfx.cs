namespace Quibbo.Game;

/// <summary>Shows the menu model of a given skin, or else of the first new one.</summary>
public sealed class SpawnNewCharacterGfx : Behaviour
{
    internal SkinCollection _collection = null!;
    internal QuibboSkin? quibboSkin;
    internal Vector2 _scale;

    protected override void HandleStart()
    {
        var skin = quibboSkin ?? _collection.GetNewPart();
        if (skin is null)
            Logger.Warning("There was no new part picked the active one for test purpose");
        ((QuibboSkin)(skin ?? _collection.ActiveSkin)).characterAnimatedForUI?.Copy(Owner).LocalScale = _scale;
    }
}
