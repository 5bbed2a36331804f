namespace Quibbo.Game;

/// <summary>Counts down to the next mission.</summary>
public sealed class MissionTimeLeft : Behaviour
{
    internal MissionData missions = null!;
    internal Label text = null!;

    /// <summary>A term with "[VALUE]" for the time; without one, the bare time shows.</summary>
    internal string? translateId;

    public void UpdateText() =>
        text.Text = Translated.Or(translateId, "[VALUE]").Replace("[VALUE]", missions.GetTimeToExpire());

    protected override void HandleEnable()
    {
        Terms.Changed += UpdateText;
        StartRoutine(CountDown());
    }

    protected override void HandleDisable() => Terms.Changed -= UpdateText;

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            UpdateText();
            yield return Wait.Seconds(1);
        }
    }
}
