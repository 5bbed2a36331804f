namespace Quibbo.Content;

/// <summary>What marks the start of play. Each goes at the top of a game scene.</summary>
public static class StartEffects
{
    const float LetterOverlap = 0.3f;

    public static StartSound Gong(GameRules rules)
    {
        var gong = Sfx.Player(Sounds.Gong, volume: 0.6f, spread: 0);
        return new StartSound { rules = rules, _startSound = gong }
            .On("StartSound")
            .With(gong);
    }

    /// <summary>The game's name, letter by letter above the fighters; for scenes that open with no other banner.</summary>
    public static StartLogo Logo(GameRules rules)
    {
        Sprite[] sprites = [.. "quibbo".Select(letter => Art.Named($"Logo/letter-{letter}"))];
        var letters = Node("Letters");
        var x = -sprites.Sum(sprite => sprite.Size.X - LetterOverlap) / 2;
        foreach (var sprite in sprites)
        {
            var width = sprite.Size.X - LetterOverlap;
            letters.With(
                new SpriteView { Sprite = sprite }
                    .On("Letter")
                    .At(x + width / 2, 0)
                    .OnLayer(Layers.UI)
            );
            x += width;
        }

        var banner = new TextBreaker
        {
            _letters = letters,
            _delayTime = 0.3f,
            _stayTime = 0.9f,
        }
            .On("Banner")
            .With(letters)
            .At(0, 3.1f)
            .Scaled(0.7f);
        return new StartLogo { rules = rules, _textBreaker = banner }
            .On("StartLogo")
            .With(banner);
    }
}
