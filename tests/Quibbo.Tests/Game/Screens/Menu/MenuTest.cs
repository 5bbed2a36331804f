namespace Quibbo.Tests;

/// <summary>Works the real menu by pointer.</summary>
public abstract class MenuTest : GameTest
{
    /// <summary>Long enough for a screen to come or go, and for its close button to take clicks.</summary>
    protected const float Settle = 0.7f;

    protected static int OpenScreens => OverlayManager.script.GetNumberOfVisibleOverlays();

    /// <summary>The coins come after the pending screens have had their turn, so that they bring none up.</summary>
    protected static void EnterMenu(int coins = 0)
    {
        LoadScene("Menu");
        TickUntil(() => OpenScreens == 0);
        TickSeconds(1.5f);
        Counters.Coins.Amount = coins;
    }

    protected static void Press(string name, float thenWait = Settle)
    {
        Clicking.ClickOn(name);
        TickSeconds(thenWait);
    }

    protected static void Press(Component piece, float thenWait = Settle)
    {
        Clicking.ClickOn(piece);
        TickSeconds(thenWait);
    }

    protected static T Shown<T>()
        where T : Component => Assert.Single(Scene.FindAll<T>());

    protected static void CloseScreen<T>()
        where T : Overlay =>
        Press(Shown<T>().GetAllInChildren<UIButton>().Single(button => button.Owner.Name == "Close"));

    protected static void WatchVideo() => TickSeconds(Intermission.Length + 1);

    /// <summary>With the rewards claimed, so that no level-up screen is due.</summary>
    protected static void ReachLevel(int level)
    {
        Progression.Experience.GiveXP(Pace.ExperienceFor(level) - Progression.Experience.GetXP());
        Progression.Ladder.OldIndex = level - 1;
    }
}
