namespace Quibbo.Game;

/// <summary>Keeps a new button disabled for a moment, so that a tap meant for the game does not land on it.</summary>
public sealed class ButtonCantClickBeforeTimeHasPassed : ButtonComponent
{
    internal float _minTimeBeforeClick = 0.75f;

    public override void Prepare()
    {
        AllowClick(false);
        base.Prepare();
    }

    public override void AllComponentsPrepared()
    {
        base.AllComponentsPrepared();
        CallAfter(_minTimeBeforeClick, TimePassed);
    }

    void TimePassed() => AllowClick(true);
}
