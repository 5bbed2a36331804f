namespace Quibbo.Game;

/// <summary>The terms that a boss opens with: some for a stranger, some for a player whom it has beaten.</summary>
public sealed class BossIntroTexts : DataAsset
{
    internal string[] introTextsHaveSeen = [];
    internal string[] introTextsFirstTime = [];

    public string GetIntroText(int deaths) => (deaths < 1 ? introTextsFirstTime : introTextsHaveSeen).PickRandom();
}

/// <summary>Picks the line that a boss says in its intro.</summary>
public sealed class BossIntroSpeechBubble : Behaviour
{
    internal Label speechBubbleText = null!;
    internal BossIntroTexts bossIntroText = null!;

    /// <summary>How often the player has died to this boss.</summary>
    internal Stat bossDeaths = null!;

    protected override void HandleStart()
    {
        var term = bossIntroText.GetIntroText((int)bossDeaths.Amount);
        if (Terms.Translate(term) is not { Length: > 0 })
            Logger.Error($"The boss line {term} has no translation");
        speechBubbleText.Text = Translated.Or(term, "TRANSLATE");
    }
}

/// <summary>On a boss: counts the times that the player dies while it lives.</summary>
public sealed class BossVictoryCounter : Behaviour
{
    internal Stat bossDeaths = null!;

    Creature? _player;

    protected override void HandleStart()
    {
        _player = PlayerController.script?.GetPlayer();
        _player?.OnDead += OnPlayerDead;
    }

    protected override void HandleDestroy() => _player?.OnDead -= OnPlayerDead;

    void OnPlayerDead(Creature player, Vector2 position)
    {
        if (!Require<Creature>().hasDied)
            bossDeaths.Add(1);
    }
}
