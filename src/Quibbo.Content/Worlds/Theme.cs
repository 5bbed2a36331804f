using System.Runtime.CompilerServices;

namespace Quibbo.Content;

/// <summary>All that makes one world look and sound like itself.</summary>
/// <param name="Name">Also the folder of its art and of its segments.</param>
public sealed record Theme(string Name)
{
    public required TerrainStyle Ground { get; init; }
    public required BlockKind Blocks { get; init; }
    public required Color Frame { get; init; }
    public required Sound Ambience { get; init; }

    /// <summary>From the horizon up.</summary>
    public required Color[] Sky { get; init; }

    /// <summary>The ground colours of the far, middle and near hills.</summary>
    public required Color[] Hills { get; init; }

    /// <summary>What has come over the horizon, the whole sky and the land by the time the boss is reached.</summary>
    public required (Color Glow, Color Veil, Color Land) Evening { get; init; }

    public required (Color Front, Color Back, Color Foam) Depths { get; init; }
    public required Func<Theme, Abyss> Abyss { get; init; }

    /// <summary>Makes the drifting specks in the air what they are: petals, flakes, embers.</summary>
    public required Action<ParticleEmitter> Motes { get; init; }

    /// <summary>The colour of its birds; absent for a sky without any.</summary>
    public Color? Birds { get; init; }

    /// <summary>A picture that spans the sky behind the sun.</summary>
    public string? Heavens { get; init; }

    public VenueAssetsData Venue =>
        Catalog.Asset<VenueAssetsData>(
            Name,
            venue =>
                (venue.frameColor, venue.mistColor, venue.assets) = (
                    Frame,
                    Sky[1],
                    [Backdrops.Of(this), Abysses.Of(this)]
                )
        );

    /// <summary>The venue's objects, for a scene that has no manager to bring them in.</summary>
    public SceneObject Scenery() => Node("Scenery", Backdrops.Of(this).Instance(), Abysses.Of(this).Instance());

    /// <summary>The template of an ordinary segment, named after the property that asks for it.</summary>
    public LevelSegment Segment(Action<SegmentPlan> write, [CallerMemberName] string name = "") =>
        Catalog.Template<LevelSegment>(Name + name, segment => write(new SegmentPlan(segment, this)));

    public Sprite Picture(string name) => Art.Named($"Worlds/{Name}/{name}");
}
