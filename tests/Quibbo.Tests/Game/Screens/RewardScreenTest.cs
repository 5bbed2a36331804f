/*
 * Builds a small lobby in code instead of loading the menu, and gives reward tests the moves of a
 * player in it. EnterLobby has to come first, since the other helpers look for pieces in its
 * scene. They wait before or after clicking, because screens and buttons take time to move in.
 * CancelVideo ends in AcknowledgePopup, as a video cut short leaves a message behind.
 */
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

/// <summary>A scene with the reward widgets and a resolver, worked by the pointer.</summary>
public abstract class RewardScreenTest : GameTest
{
    protected static int Coins => Counters.Coins.Amount;

    protected static Mission Mission => MissionManager.script.GetActiveMission();

    protected static int OpenScreens => OverlayManager.script.GetNumberOfVisibleOverlays();

    protected static void EnterLobby()
    {
        // One object used twice: placed among the widgets and handed to the experience bar, which
        // needs that same instance.
        var character = Kit.Group("Character").At(-400, -200);
        Scene.Add(
            Node(
                "Lobby",
                SceneUI.Base(StateController.UIState.MAIN_MENU),
                Progression.Keeper(),
                MissionPanel.Banners(),
                new StartGameOverlayResolver().Showing(
                    RewardScreens.LevelUp.When(RewardScreens.LevelUpIsDue()),
                    RewardScreens.NewCharacter.When(new ConditionNewCharacter { collection = Skins.All }),
                    RewardScreens.MissionComplete.When(new ConditionMissionComplete())
                ),
                Kit.Screen("Widgets")
                    .With(
                        character,
                        ExperienceBar.Widget(character: character).Anchored(Anchor.Top, 0, -26),
                        Wallet.Pill(),
                        MissionPanel.Daily().Anchored(Anchor.Right, -40, 200),
                        ClaimButtons.TimedReward().At(-400, 300),
                        ExperienceBar.Stars()
                    )
            )
        );
        Tick();
    }

    protected static void Open(Overlay template)
    {
        // A copy is opened, so the shared template stays as it was for other tests.
        OverlayManager.script.AddOverlay(template.Copy());
        TickSeconds(0.6f);
    }

    /// <summary>Waits until the piece is there and has stopped moving in.</summary>
    protected static void Await(string name)
    {
        // The pattern fails for a missing piece as well as an inactive one, so the wait covers
        // both.
        TickUntil(() => Scene.FindNamed(name) is { IsActive: true }, withinSeconds: 15);
        TickSeconds(0.6f);
    }

    protected static void DoubleClick(string name)
    {
        Await(name);
        // Taken once, so the second click lands on the same spot even if the first made the piece
        // leave.
        var pixel = Scene.FindNamed(name)!.Pixel();
        Hands.Click(pixel);
        Hands.Click(pixel);
    }

    protected static void WatchVideo() => TickSeconds(Intermission.Length + 0.5f);

    protected static void AcknowledgePopup()
    {
        TickSeconds(0.6f);
        // Single fails if the popup has no button or more than one.
        ClickOn(Scene.Find<PopupView>()!.GetAllInChildren<UIButton>().Single());
        TickSeconds(0.3f);
    }

    protected static void CancelVideo()
    {
        TickSeconds(1);
        Scene.Find<Intermission>()!.Close();
        AcknowledgePopup();
    }

    /// <summary>
    /// Needs the whole text to match, apart from spaces at its ends, on a label that is running.
    /// </summary>
    protected static bool Shows(string text) =>
        Scene.FindAll<Label>().Any(label => label.IsRunning && label.Text.Trim() == text);
}
