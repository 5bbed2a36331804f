namespace Quibbo.Game;

/// <summary>Raises a counter to the least that it should be, as every stored counter starts at 0.</summary>
public sealed class CountedObjectFloor : Behaviour
{
    internal CountedObject counter = null!;
    internal int least;

    protected override void HandleCreate()
    {
        if (counter.Amount < least)
            counter.Amount = least;
    }
}
