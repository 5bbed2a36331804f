/*
 * Gives a clip tracks for colour, alpha, fill, size and sprite of UI parts. Each method pairs its
 * target with a static property and time-ordered keys, then hands them to the clip. While the clip
 * plays, its pose reads the rest value and writes the mixed one through that property.
 */
namespace Quibbo.Engine;

/// <summary>The tracks that a clip can have for the UI's parts.</summary>
public static class UITracks
{
    /// <summary>
    /// One shared instance, because a pose matches channels by property reference; clips tinting
    /// the same graphic then mix in one channel.
    /// </summary>
    static readonly Property _color = Property.Of<Graphic>(
        graphic => graphic.Color,
        (graphic, value) => graphic.Color = value.Color
    );
    /// <summary>
    /// Keys replace the rest value: rest 1 and key 0 at weight 0.25 give 0.75.
    /// </summary>
    static readonly Property _alpha = Property.Of<Graphic>(
        graphic => graphic.Alpha,
        (graphic, value) => graphic.Alpha = value.Number
    );
    static readonly Property _groupAlpha = Property.Of<CanvasGroup>(
        group => group.Alpha,
        (group, value) => group.Alpha = value.Number
    );
    static readonly Property _fill = Property.Of<Image>(
        image => image.Fill,
        (image, value) => image.Fill = value.Number
    );
    static readonly Property _size = Property.Of<Box>(box => box.Size, (box, value) => box.Size = value.Vector);
    /// <summary>
    /// Sprites cannot blend, so the heaviest clip's choice is written, the later added on a tie.
    /// </summary>
    static readonly Property _sprite = Property.Of<Image>(
        image => new(default, image.Sprite),
        (image, value) => image.Sprite = (Sprite?)value.Choice
    );

    /// <summary>
    /// Calling any of these without keys throws an ArgumentException.
    /// </summary>
    extension(Clip clip)
    {
        /// <summary>Keys <c>(time, colour)</c>.</summary>
        public Clip Tint(Graphic graphic, params ColorKeyframe[] keys) =>
            clip.AddTrack(graphic, _color, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, alpha)</c>.</summary>
        public Clip Fade(Graphic graphic, params Keyframe[] keys) => clip.AddTrack(graphic, _alpha, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, alpha)</c>.</summary>
        public Clip Fade(CanvasGroup group, params Keyframe[] keys) =>
            clip.AddTrack(group, _groupAlpha, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, fill)</c>.</summary>
        public Clip Fill(Image image, params Keyframe[] keys) => clip.AddTrack(image, _fill, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, width, height)</c> of <see cref="Box.Size"/>.</summary>
        public Clip Resize(Box box, params VectorKeyframe[] keys) => clip.AddTrack(box, _size, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, sprite)</c>.</summary>
        public Clip Frames(Image image, params (float Time, Sprite? Sprite)[] keys) =>
            clip.AddTrack(image, _sprite, TrackKeys.OfChoices(keys));
    }
}
