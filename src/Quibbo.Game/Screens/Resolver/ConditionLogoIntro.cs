namespace Quibbo.Game;

/// <summary>Holds until the intro has played, which it does once for each start of the program.</summary>
public sealed class ConditionLogoIntro : OverlayResolverCondition
{
    public override bool MeetsCondition() => !IntroBreaker.WasPlayed();
}
