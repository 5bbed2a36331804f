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

/// <summary>
/// Brings up one of two screens when the level is over, once the view has had a moment to move onto the fighter, and on
/// the side of the screen that the fighter leaves free: near the arena's rim the view cannot move aside far enough.
/// </summary>
public sealed class AssassinOutcome : EndGameHandler
{
    internal UIShowHideAnimation won = null!;
    internal UIShowHideAnimation lost = null!;
    internal SoundSource lostSound = null!;

    /// <summary>The save key that the level picker reads to mark the level solved.</summary>
    internal string solvedKey = "";

    /// <summary>How long the star bursts, or the splash shows, before the screen comes.</summary>
    internal float delay;

    protected override void OnGameOver()
    {
        var isWon = ((RulesSinglePlayer)rules).ShouldCelebrate();
        if (isWon)
            Preferences.SetInt(solvedKey, 1);
        else
            lostSound.Play();
        StartRoutine(Bring(isWon ? won : lost));
    }

    IEnumerator<Wait> Bring(UIShowHideAnimation card)
    {
        yield return Wait.Seconds(delay);
        var place = card.Owner.Box;
        var side = Camera.Main?.WorldToViewport(playerController.GetPlayer().Position).X > 0.5f ? -1 : 1;
        place.AnchoredPosition = place.AnchoredPosition with { X = side * MathF.Abs(place.AnchoredPosition.X) };
        card.Show();
    }
}

/// <summary>Shows its mark on a level's card once that level has been won.</summary>
public sealed class SolvedMark : Behaviour
{
    internal string solvedKey = "";
    internal SceneObject mark = null!;

    protected override void HandleEnable() => mark.Active = Preferences.GetInt(solvedKey) == 1;
}
