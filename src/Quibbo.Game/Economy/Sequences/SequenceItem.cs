namespace Quibbo.Game;

/// <summary>One step of a <see cref="Sequence"/>. It must report when it is done: nothing times out.</summary>
public class SequenceItem : Behaviour
{
    /// <summary>The step is done.</summary>
    public event Action? Next;

    /// <summary>The sequence never switches or destroys this step's object.</summary>
    internal bool keepActive;

    /// <summary>The seconds that <see cref="NextSequenceDelay"/> waits.</summary>
    internal float delay;

    /// <summary>It is this step's turn, and its object is on.</summary>
    public virtual void Activate() { }

    public virtual void NextSequence() => Next?.Invoke();

    public virtual void NextSequenceDelay() => StartRoutine(NextSequenceDelayed());

    IEnumerator<Wait> NextSequenceDelayed()
    {
        yield return Wait.Seconds(delay);
        Next?.Invoke();
    }
}

/// <summary>A step that plays a clip. An event of the clip, or a button, calls <see cref="AllowNext"/>.</summary>
public class SequenceItemAnimation : SequenceItem
{
    internal ClipPlayer _animation = null!;

    public override void Activate() => _animation.Play();

    public virtual void AllowNext() => NextSequence();
}
