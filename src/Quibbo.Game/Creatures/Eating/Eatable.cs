namespace Quibbo.Game;

/// <summary>Something that is eaten or broken bit by bit. Each kind shows how far that has gone in its own way.</summary>
public class Eatable : Behaviour, IResetableEffect
{
    internal int bitesToEatItAllUp = 75;

    // Counted in bites, because adding up their shares would stop just short of 1.
    float _bites;

    /// <summary>From 0, whole, to 1, eaten up.</summary>
    public float Ratio
    {
        get => _bites / bitesToEatItAllUp;
        set => SetBites(value * bitesToEatItAllUp);
    }

    public void Eat() => DealDamage(1);

    /// <summary>So many bites at once.</summary>
    public void DealDamage(int amount) => SetBites(_bites + amount);

    public virtual void Revert() => SetBites(0);

    public virtual void UpdateToRatio() { }

    protected override void HandleStart() => SetBites(0);

    void SetBites(float bites)
    {
        _bites = MathF.Min(bites, bitesToEatItAllUp);
        UpdateToRatio();
    }
}
