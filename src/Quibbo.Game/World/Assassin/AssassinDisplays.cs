namespace Quibbo.Game;

/// <summary>A token for each launch of the limit; they go as they are spent.</summary>
public sealed class LaunchCounter : Behaviour
{
    const float VanishTime = 0.25f;

    internal TapCriteria limit = null!;
    internal List<SceneObject> tokens = [];

    /// <summary>Shown once no launch is left.</summary>
    internal SceneObject warning = null!;

    int _spent;

    protected override void HandleFrame()
    {
        while (tokens.Count - _spent > limit.TapsLeft)
            tokens[^++_spent].TweenScale(0, VanishTime).WithEase(Ease.InBack);
        warning.Active = limit.TapsLeft == 0;
    }
}

/// <summary>Brings up one of two screens when the level is over.</summary>
public sealed class AssassinOutcome : EndGameHandler
{
    internal UIShowHideAnimation won = null!;
    internal UIShowHideAnimation lost = null!;
    internal SoundSource lostSound = null!;

    /// <summary>The save key that the level picker reads to mark the level solved.</summary>
    internal string solvedKey = "";

    protected override void OnGameOver()
    {
        var isWon = ((RulesSinglePlayer)rules).ShouldCelebrate();
        (isWon ? won : lost).Show();
        if (isWon)
            Preferences.SetInt(solvedKey, 1);
        else
            lostSound.Play();
    }
}

/// <summary>Shows its mark on a level's card once that level has been won.</summary>
public sealed class SolvedMark : Behaviour
{
    internal string solvedKey = "";
    internal SceneObject mark = null!;

    protected override void HandleEnable() => mark.Active = Preferences.GetInt(solvedKey) == 1;
}
