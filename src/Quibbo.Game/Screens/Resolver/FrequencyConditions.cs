namespace Quibbo.Game;

/// <summary>Holds until the screen has been shown.</summary>
public sealed class ConditionOnlyShowOnce : OverlayResolverCondition
{
    public override bool MeetsCondition() => Views == 0;
}

/// <summary>Holds until the screen has been shown so many times.</summary>
public sealed class ConditionShowXTimes : OverlayResolverCondition
{
    internal int times = 3;

    public override bool MeetsCondition() => Views < times;
}

/// <summary>Holds while no finger or mouse button is down, so that a screen does not open over a press on its way to a button.</summary>
public sealed class ConditionHandsFree : OverlayResolverCondition
{
    public override bool MeetsCondition()
    {
        foreach (var finger in Input.Fingers)
            if (!finger.IsLifted)
                return false;
        return true;
    }
}

/// <summary>Holds only the first time that it is asked in its scene.</summary>
public sealed class ConditionDeathScreen : OverlayResolverCondition
{
    internal bool shouldShow = true;

    public override bool MeetsCondition()
    {
        var isFirst = shouldShow;
        shouldShow = false;
        return isFirst;
    }
}

/// <summary>Holds once, the first time that it is asked after an update.</summary>
public sealed class ConditionNewThisUpdate : OverlayResolverCondition
{
    const string SAVE_PREFIX = "version";

    public override bool MeetsCondition()
    {
        var lastSeen = Preferences.GetText(GetSaveId(SAVE_PREFIX), App.Version);
        Preferences.SetText(GetSaveId(SAVE_PREFIX), App.Version);
        return lastSeen != App.Version;
    }
}

/// <summary>Holds while the seconds since the program started lie strictly between two limits.</summary>
public sealed class ConditionSessionLength : OverlayResolverCondition
{
    internal int min;
    internal int max = int.MaxValue;

    public override bool MeetsCondition() => min < Clock.RealTime && Clock.RealTime < max;
}

/// <summary>Holds while the number of resolver starts lies strictly between two limits.</summary>
public sealed class ConditionTries : OverlayResolverCondition
{
    internal int min;
    internal int max = int.MaxValue;

    public override bool MeetsCondition() => OverlayResolver.GetTryNumber() is var tries && min < tries && tries < max;
}

/// <summary>Holds once, after so many visits to the menu.</summary>
public sealed class ConditionSocialMedia : OverlayResolverCondition
{
    internal float _sessionBeforeShow;

    public override bool MeetsCondition() =>
        _sessionBeforeShow < StartGameOverlayResolver.GetSessionNumber() && Views == 0;
}

/// <summary>Holds when enough time has passed since it was first asked, or since its screen was last shown.</summary>
public sealed class ConditionTimePassed : OverlayResolverCondition
{
    internal int capInSeconds = 100;
    internal string id = "";

    string TimerId => GetSaveId(id + "_time");

    public override bool MeetsCondition() => PersistentTimers.GetPassedSeconds(TimerId) >= capInSeconds;

    public override void Picked() => PersistentTimers.ResetTimer(TimerId);
}
