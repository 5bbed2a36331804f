/*
 * Lays out a field of named particle exhibits: a fixed list, then one of drifting motes for each
 * theme, so a new theme gets its exhibit without an edit here. Bursts go through Again, which
 * keeps replaying them, while emitters meant to fill a world go through Patch, which confines them
 * to a small box.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's page of the styles that all particles are made in.</summary>
static class ParticlesPage
{
    [KitPage("Particles", order: 20)]
    static void Fill(Box page) =>
        page.Field([
            ("Flash", Again(Flair.Flash("hit-star", 2, 0.8f))),
            ("Ripple", Again(Flair.Ripple(2.4f, 0.8f))),
            ("Scatter", Again(Flair.Scatter("dizzy-star", 10, 0.5f, 6, 1))),
            ("Sparks", Again(Flair.Scatter("spark", 10, 0.8f, 7, 0.8f).Set(it => it.AlignToVelocity = true))),
            ("Sprinkle", Again(Flair.Sprinkle("sparkle", rate: 30, size: 0.5f, radius: 0.9f))),
            ("Debris", Again(Props.Burst([Art.Named("Effects/shard")], 12, (0.7f, 1.2f)).Scaled(0.3f))),
            ("Confetti", Again(Results.Confetti(order: 0).Scaled(0.4f).OnLayer(default))),
            ("Drops", Again(Splashes.Drops(Themes.Blossom).Scaled(0.6f).At(0, -0.8f))),
            ("Bubbles", Patch(Abysses.Bubbles(Themes.Blossom, rate: 5))),
            ("Mist", Patch(Abysses.Mist(Themes.Snow)).Set(it => it.Size = 2.4f)),
            .. Themes.All.Select(theme => (theme.Name, (SceneElement)Patch(Backdrops.Motes(theme)).Set(Slowed))),
        ]);

    /// <summary>
    /// Both turns are given the same action, so each turn plays the burst again.
    /// </summary>
    static ParticleEmitter Again(ParticleEmitter emitter) => emitter.With(InTurn(emitter.Play, emitter.Play));

    /// <summary>Gathers what fills a whole world into one exhibit's room.</summary>
    static ParticleEmitter Patch(ParticleEmitter emitter) =>
        emitter.At(0, 0).Set(it => (it.BoxSize, it.Lifetime) = (new(1.4f), 1.5f));

    /// <summary>
    /// Runs after Patch and changes just rate and speed, so the box and lifetime set there remain.
    /// </summary>
    static void Slowed(ParticleEmitter motes) => (motes.Rate, motes.Speed) = (6, 0.6f);
}
