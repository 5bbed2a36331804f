namespace Quibbo.Game;

public partial class PushForce
{
    const float RegenerationDelay = 0.7f;
    const float RegenerationTimeOfSetLife = 4;

    public event Action? LifeChanged;

    /// <summary>Raised before a loss is applied, with its share of full strength and its amount.</summary>
    public event Action<float, float>? LifeLost;

    /// <summary>Raised once in each life, when strength first runs out.</summary>
    public event Action? NoLife;

    internal float _life = 100;
    internal float _fullLife = 100;
    internal float _minLifeRatio = 0.4f;
    internal bool canRegenerateStrength;
    internal float _timeToRegenerateLife = 2.7f;

    float _regenerateAfterX;
    bool _noLifeFired;

    public float GetLife() => _life;

    public bool HasNoLife() => _life <= 0;

    public float GetLifeRatioRaw() => _life / _fullLife;

    /// <summary>The strength as a factor that never falls below <see cref="_minLifeRatio"/>.</summary>
    public float GetLifeRatio() => Maths.Lerp(_minLifeRatio, 1, GetLifeRatioRaw());

    /// <summary>Sets both the full strength and the present one.</summary>
    public void SetLife(float life) =>
        (_life, _fullLife, _timeToRegenerateLife) = (life, life, RegenerationTimeOfSetLife);

    public void ResetLife()
    {
        (_life, _noLifeFired) = (_fullLife, false);
        LifeChanged?.Invoke();
    }

    public virtual void Revert() => ResetLife();

    public void GiveLife(float amount)
    {
        if (amount <= 0)
            return;
        _life = MathF.Min(_life + amount, _fullLife);
        LifeChanged?.Invoke();
    }

    public void TakeLife(float amount)
    {
        if (amount <= 0)
            return;
        LifeLost?.Invoke(amount / _fullLife, amount);
        _regenerateAfterX = RegenerationDelay;
        _life = MathF.Max(_life - amount, 0);
        if (HasNoLife() && !_noLifeFired)
        {
            _noLifeFired = true;
            NoLife?.Invoke();
        }
        LifeChanged?.Invoke();
    }

    protected override void UpdateWithPause()
    {
        if (!canRegenerateStrength)
            return;
        _regenerateAfterX -= deltaTime;
        if (_regenerateAfterX <= 0)
            GiveLife(deltaTime * _fullLife / _timeToRegenerateLife);
    }
}
