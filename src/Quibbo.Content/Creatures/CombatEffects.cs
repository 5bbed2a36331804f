namespace Quibbo.Content;

/// <summary>What is seen where a blow lands and where a creature goes down.</summary>
public static class CombatEffects
{
    public static HitEffect Hit =>
        Catalog.Template<HitEffect>(
            "HitEffect",
            hit =>
            {
                // Both sides of a contact fire one, and the side that only stood there shows none.
                hit._size = new((0.03f, 0), (0.1f, 0.5f), (0.5f, 1, Ease.Linear), (1, 1.45f, Ease.Linear));
                hit._punchSound = Sfx.OneOf(Sounds.Hit, Sounds.HitHeavy);
                hit._particles = Flair.Scatter("spark", 10, 1.5f, 34, 0.35f).Set(it => it.AlignToVelocity = true);
                hit._particles.With(
                    Flair.Ripple(4.6f, 0.25f),
                    Flair.Scatter("sparkle", 5, 0.7f, 16, 0.6f),
                    Flair.Flash("hit-star", 2.7f, 0.26f).Set(it => it.Rotation = (-20, 20))
                );
                hit.DrawnIn(SortingLayer.Effects, 1).With(hit._punchSound, hit._particles);
            }
        );

    /// <summary>Plays on through the freeze after an island's last enemy.</summary>
    public static DeathEffect Knockout => KnockoutOn(Pausing.Direction, "DeathEffect");

    /// <summary>The revive offer stops everything else in the moment of the fall.</summary>
    public static DeathEffect FighterKnockout => KnockoutOn(Pausing.Never, "FighterDeathEffect");

    static DeathEffect KnockoutOn(PauseLayer layer, string name) =>
        Catalog.Template<DeathEffect>(
            name,
            mark =>
            {
                var burst = Flair
                    .Ripple(8, 0.45f)
                    .With(
                        Flair.Scatter("dizzy-star", 8, 0.9f, 22, 0.8f).Set(it => it.Spin = (-300, 300)),
                        Flair.Flash("burst", 4.2f, 0.3f),
                        Flair
                            .Flash("ghost", 2.6f, 1.4f)
                            .Set(it => (it.Delay, it.Gravity, it.ColorOverLife) = (0.15f, new(0, 7), Flair.FadeOut))
                    );
                (mark._sound1, mark._sound2) = (Sfx.Source(Sounds.Knockout), Sfx.Source(Sounds.WingFlap));
                var clip = Clip.Once("Knockout", 1.8f)
                    .Track(angle => mark.Owner.Rotation = angle, (0, 0))
                    .At(0, burst.Play)
                    .At(0, mark.PlaySound1)
                    .At(0.45f, mark.PlaySound2)
                    .AtEnd(mark.Remove);
                mark.DrawnIn(SortingLayer.Foreground, 100)
                    .With(burst, mark._sound1, mark._sound2, Flair.Clips(clip).Set(it => it.PlayOnEnable = true));
                mark.GetAllInChildren<Pauseable>(includeInactive: true).ForEach(part => part.layer = layer);
            }
        );
}
