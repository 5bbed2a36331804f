namespace Quibbo.Game;

/// <summary>Removes its object some game time after it starts.</summary>
public sealed class DestroyAfterTime : Behaviour
{
    internal float time = 1;

    protected override void HandleStart() => CallAfter(time, DelayDone);

    void DelayDone() => Owner.Destroy();
}
