namespace Quibbo.Game;

/// <summary>Something that happens whenever play starts.</summary>
public class StartEffect : Behaviour
{
    internal GameRules rules = null!;

    protected override void HandleStart() => rules.StartGame += OnStartGame;

    protected override void HandleDestroy() => rules.StartGame -= OnStartGame;

    protected virtual void OnStartGame() { }
}

/// <summary>Sounds the start of play.</summary>
public sealed class StartSound : StartEffect
{
    internal RandomSound _startSound = null!;

    protected override void OnStartGame() => _startSound.Play();
}

/// <summary>Spells out a banner at the start of play.</summary>
public sealed class StartLogo : StartEffect
{
    internal TextBreaker _textBreaker = null!;

    protected override void OnStartGame() => _textBreaker.PlayAnimation();
}
