/*
 * Connects game screens to MegaCoolManager: a condition on unrewarded referrals, a handler that
 * stops the recording, a scaler for the preview and a share button. MegaCoolRecord calls the
 * manager's StopRecording, which raises RecordingStopped, and ButtonShareMegaCool listens for that
 * event. Both keep the manager they found at start and use that same reference at teardown.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Game;

/// <summary>Holds while a referral has not been rewarded.</summary>
public sealed class ConditionMegaCoolReferral : OverlayResolverCondition
{
    /// <summary>
    /// Three referrals with two rewarded leave one, so the condition holds until
    /// ReferralWasRewarded is called.
    /// </summary>
    public override bool MeetsCondition() => MegaCoolManager.script.GetNumberOfSuccesssfullReferalsNoRewarded() > 0;
}

/// <summary>Ends the recording shortly after the game is over.</summary>
public sealed class MegaCoolRecord : EndGameHandler
{
    const float Aftermath = 2;

    MegaCoolManager? _manager;

    public void StopRecording() => _manager.IfExists()?.StopRecording();

    protected override void HandleStart()
    {
        base.HandleStart();
        _manager = MegaCoolManager.script;
    }

    protected override void OnGameOver() => CallAfter(Aftermath, StopRecording);

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // Covers a scene that is left before the delayed stop has run. After a finished game this
        // can be a second call, so RecordingStopped may be raised twice.
        StopRecording();
    }
}

/// <summary>Gives a recording's preview the proportions of the screen.</summary>
public sealed class MegacoolPreviewScale : Behaviour
{
    /// <summary>
    /// A 1920 by 1080 screen gives a horizontal scale of about 1.78. It is worked out once, at
    /// start.
    /// </summary>
    protected override void HandleStart() => Owner.LocalScale = new((float)Display.Width / Display.Height, 1);
}

/// <summary>Shares the recording with one of several boasts.</summary>
public sealed class ButtonShareMegaCool : UIButton
{
    static readonly string[] _texts = ["General/ShareText1", "General/ShareText2", "General/ShareText3"];

    internal NativeLeaderboard? _leaderboard;

    MegaCoolManager? _manager;

    public override void ClickAction()
    {
        Logger.Info("ButtonShareMegaCool.ClickAction();");
        MegaCoolManager.script.Share(PickText());
    }

    internal string PickText()
    {
        // Translation comes first, because the [SCORE] placeholder is looked for in the translated
        // text. Without a native leaderboard that text is returned as it is.
        var text = Terms.Translate(_texts[Rng.Range(0, _texts.Length)]);
        return _leaderboard?.Native is { } board
            ? text.Replace("[SCORE]", board.formatter.GetWellFormatted(board.GetUserScore()))
            : text;
    }

    protected override void HandleStart() => (_manager = MegaCoolManager.script).RecordingStopped += OnRecordingStopped;

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        // The manager is still null if the button is destroyed before its start, and then there is
        // nothing to unsubscribe.
        _manager?.RecordingStopped -= OnRecordingStopped;
    }

    void OnRecordingStopped() => Logger.Info("ButtonShareMegaCool.OnRecordingStopped();");
}
