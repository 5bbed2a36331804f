namespace Quibbo.Game;

/// <summary>A part of the player that takes its colours from the skin.</summary>
public interface IHaveSkin
{
    void GiveSkin(QuibboSkin skin);
}

/// <summary>Paints images in the skin's colour.</summary>
public sealed class SkinColor : Behaviour, IHaveSkin
{
    internal Image[] _images = [];

    public void GiveSkin(QuibboSkin skin)
    {
        foreach (var image in _images)
            image.Color = skin.color;
    }
}

/// <summary>Colours the charging of a power punch.</summary>
public sealed class PowerChargeColorToSkin : Behaviour, IHaveSkin
{
    internal ParticleEmitter _chargeParticle = null!;
    internal SpriteView _circle = null!;

    public void GiveSkin(QuibboSkin skin) =>
        (_chargeParticle.StartColor, _circle.Color) = (skin.color, skin.trailColor);
}

/// <summary>Gives the release of a power punch the skin's trail material or, lacking one, its colour.</summary>
public sealed class PowerReleaseColorToSkin : Behaviour, IHaveSkin
{
    internal ParticleEmitter _burstParticle = null!;
    internal ParticleEmitter _trailParticle = null!;

    public void GiveSkin(QuibboSkin skin)
    {
        if (skin.trailMaterial is { } material)
            _burstParticle.Material = _trailParticle.Material = material;
        else
            _burstParticle.StartColor = _trailParticle.StartColor = skin.color;
    }
}
