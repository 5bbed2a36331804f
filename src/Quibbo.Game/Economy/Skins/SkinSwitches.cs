/*
 * Switches objects on and off at skin events, reading the skins' saved state afresh each time, so
 * the events need carry no data.
 */
namespace Quibbo.Game;

/// <summary>Keeps its object hidden until a skin is collected.</summary>
public sealed class HideIfNotCollected : Behaviour
{
    internal Skin skin = null!;

    /// <summary>
    /// Listens from creation to destruction rather than while enabled, because Follow turns off
    /// this very object, which must still hear the collection that brings it back.
    /// </summary>
    protected override void HandleCreate()
    {
        skin.OnCollected += Follow;
        Follow();
    }

    protected override void HandleDestroy() => skin.OnCollected -= Follow;

    void Follow() => Owner.Active = skin.IsCollected();
}

/// <summary>Shows a badge while any skin is new.</summary>
public sealed class ShowIfHaveNewCharacter : Behaviour
{
    internal SkinCollection skins = null!;
    internal SceneObject target = null!;

    protected override void HandleEnable()
    {
        foreach (var skin in skins.GetAllSkins())
        {
            skin.OnCollected += Follow;
            // Raised also when IsNew is cleared, which is what takes the badge down.
            skin.IsNewChange += Follow;
        }
        Follow();
    }

    protected override void HandleDisable()
    {
        foreach (var skin in skins.GetAllSkins())
        {
            skin.OnCollected -= Follow;
            skin.IsNewChange -= Follow;
        }
    }

    void Follow() => target.Active = skins.HasNewPart();
}
