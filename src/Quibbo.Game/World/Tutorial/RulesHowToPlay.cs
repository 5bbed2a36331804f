/*
 * Runs a list of tutorial steps one after another. NextStep activates a step and listens for its
 * completion, which deactivates it and calls NextStep again, until the index passes the end and
 * AllStepsDone records the success and loads the next scene. The current step also decides where
 * the player stands, both when it begins and after a death. At most one step is subscribed to at a
 * time.
 */
namespace Quibbo.Game;

/// <summary>Walks the player through the tutorial's steps. Nobody loses here: a fall only leads back to the start.</summary>
public sealed class RulesHowToPlay : GameRules, ITrack
{
    public const string TrackingId = "tutorial:[TUTORIAL_NAME]:[SUCCESS]";

    const float StepGlideTime = 0.5f,
        RetryFreezeTime = 0.3f,
        RetryGlideTime = 0.4f;

    /// <summary>The number after this one is the chest's to report.</summary>
    const int LastReportedStep = 6;

    /// <summary>Its first start serves the steps that have none.</summary>
    internal LevelSegment _segment = null!;
    internal List<HowToPlayStep> _steps = [];
    internal IntroData _introData = null!;
    internal TutorialWorldProgress? _progressBar;

    /// <summary>Played only the first time through.</summary>
    internal HowToPlayStep? _rewardStep;

    HowToPlayStep? _currStep;
    /// <summary>
    /// Starts at -1 because NextStep increments before it reads. After that it equals the number of
    /// steps done.
    /// </summary>
    int _currStepIndex = -1;

    public HowToPlayStep? CurrentStep => _currStep;

    static bool IsFirstTime => TamrikUtils.isNewUser && Tool.howToPlayFirstFlg;

    Player Player => playerController.GetPlayer();

    /// <summary>Tells the publisher how far a new player has come in their first tutorial.</summary>
    public static void ReportProgress(int stepsDone)
    {
        if (IsFirstTime)
            TamrikAnalyticsManager.Instance.DesignEvent(
                TamrikLogType.TamrikSdk,
                "guide",
                "guide",
                $"complete{stepsDone}"
            );
    }

    public string[] GetTrackingId() => [TrackingId];

    /// <summary>
    /// Falls back to the segment's first start when no step is active or the step has none of its
    /// own.
    /// </summary>
    public SegmentStartPosition GetStartPosition() => _currStep?.start ?? _segment.GetFirstStartPosition();

    protected override void HandleStart()
    {
        base.HandleStart();
        // Must happen before the first NextStep, because the length of the list decides when the
        // tutorial ends.
        if (_rewardStep is not null && _introData.HasSeen)
            _steps.Remove(_rewardStep);
        Player.OnDead += OnPlayerDead;
        TypeReference<Camera2DTargets>.Reference?.SetTarget(Player.Owner, true);
        DispatchStartGame();
        // Steps are deactivated here before they were ever activated, so each DeactivateStep has
        // to cope with that.
        _steps.ForEach(step => step.DeactivateStep());
        NextStep();
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        Player.OnDead -= OnPlayerDead;
        _currStep?.Completed -= OnStepComplete;
    }

    void NextStep()
    {
        // The first call reports 0 as the tutorial opens, and finishing the first step reports 1.
        // Beyond 6 nothing is reported from here.
        if (++_currStepIndex <= LastReportedStep)
            ReportProgress(_currStepIndex);
        _progressBar?.NextStep(_currStepIndex);
        // With five steps, index 5 means that all are done. _currStep is still null then, as
        // OnStepComplete cleared it.
        if (_currStepIndex >= _steps.Count)
        {
            AllStepsDone();
            return;
        }

        _currStep = _steps[_currStepIndex];
        _currStep.Completed += OnStepComplete;
        _currStep.ActivateStep();
        Player.Resurect(GetStartPosition().Position, StepGlideTime);
    }

    void OnStepComplete()
    {
        _currStep!.Completed -= OnStepComplete;
        _currStep.DeactivateStep();
        // Cleared so that the check after NextStep can tell whether another step began. After the
        // last step it stays null and the mist is not lifted.
        _currStep = null;
        NextStep();
        if (_currStep is not null)
            SegmentMist.script?.Lift();
    }

    void AllStepsDone()
    {
        // The flag may only fall after NextStep has made its last report, since ReportProgress
        // sends nothing once it is false.
        if (IsFirstTime)
            Tool.howToPlayFirstFlg = false;
        AnalyticsManagerV2.script.TrackEvent($"tutorial:{_introData.id}:success");
        Require<SceneLoader>().Load();
        _introData.HasSeen = true;
    }

    void OnPlayerDead(Creature creature, Vector2 position) => StartRoutine(StartOver());

    IEnumerator<Wait> StartOver()
    {
        yield return Wait.For(StartRoutine(this.Freeze(RetryFreezeTime)));
        // The start is looked up after the freeze, so a step that changed in the meantime decides
        // the place.
        Player.Resurect(GetStartPosition().Position, RetryGlideTime);
    }
}
