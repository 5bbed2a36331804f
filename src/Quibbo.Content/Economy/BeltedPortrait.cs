namespace Quibbo.Content;

/// <summary>Keeps a fighter's picture in the player's belt, as the fighter itself is.</summary>
sealed class BeltedPortrait : Behaviour
{
    internal QuibboSkin skin = null!;
    internal Image image = null!;

    protected override void HandleStart()
    {
        Counters.Belt.OnChange += Show;
        Show(Counters.Belt);
    }

    protected override void HandleDestroy() => Counters.Belt.OnChange -= Show;

    void Show(CountedObject _) => image.Sprite = Skins.Portrait(skin, Counters.Belt.GetCurrentBelt());
}
