namespace Quibbo.Game;

/// <summary>An abyss that splashes.</summary>
public sealed class Water : Abyss
{
    internal EnterWaterEffect _prefabEnterWaterEffect = null!;

    protected override void ParseFallIntoAbyss(AbyssItem item, RigidBody? body, float ratio)
    {
        base.ParseFallIntoAbyss(item, body, ratio);
        if (body is not null && mesh is not null)
            _prefabEnterWaterEffect.Copy(new Vector2(item.Position.X, mesh.Position.Y)).ratio = ratio;
    }
}

/// <summary>A splash, as loud as the fall was hard.</summary>
public sealed class EnterWaterEffect : Behaviour
{
    public float ratio;

    internal RandomSound _sound = null!;

    protected override void HandleStart() => _sound.Play()?.Volume = ratio;
}

/// <summary>Marks each fall into an abyss that makes no splash of its own, at the height of this object.</summary>
public sealed class AbyssFallEffect : Behaviour
{
    internal Abyss abyss = null!;
    internal EnterWaterEffect effect = null!;

    protected override void HandleCreate() => abyss.Enter += Show;

    protected override void HandleDestroy() => abyss.Enter -= Show;

    void Show(AbyssItem item) =>
        effect.Copy(new Vector2(item.Position.X, Position.Y)).ratio = Abyss.FallRatio(item.Get<RigidBody>());
}
