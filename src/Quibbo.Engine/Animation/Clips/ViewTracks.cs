namespace Quibbo.Engine;

/// <summary>The tracks that a clip can have for sprites and other views.</summary>
public static class ViewTracks
{
    static readonly Property _color = Property.Of<View>(view => view.Color, (view, value) => view.Color = value.Color);
    static readonly Property _alpha = Property.Of<View>(
        view => view.Color.A,
        (view, value) => view.Color = view.Color.WithAlpha(value.Number)
    );
    static readonly Property _flash = Property.Of<SpriteView>(
        view => view.Flash,
        (view, value) => view.Flash = value.Number
    );
    static readonly Property _sprite = Property.Of<SpriteView>(
        view => new(default, view.Sprite),
        (view, value) => view.Sprite = (Sprite?)value.Choice
    );

    extension(Clip clip)
    {
        /// <summary>Keys <c>(time, colour)</c>.</summary>
        public Clip Tint(View view, params ColorKeyframe[] keys) => clip.AddTrack(view, _color, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, alpha)</c>; the colour stays what the game makes it.</summary>
        public Clip Fade(View view, params Keyframe[] keys) => clip.AddTrack(view, _alpha, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, strength)</c> of <see cref="SpriteView.Flash"/>.</summary>
        public Clip Flash(SpriteView view, params Keyframe[] keys) => clip.AddTrack(view, _flash, TrackKeys.Of(keys));

        /// <summary>Keys <c>(time, sprite)</c>.</summary>
        public Clip Frames(SpriteView view, params (float Time, Sprite? Sprite)[] keys) =>
            clip.AddTrack(view, _sprite, TrackKeys.OfChoices(keys));

        /// <summary>Shows the sprites in turn, each for an equal share of the clip.</summary>
        public Clip Frames(SpriteView view, params Sprite[] sprites) =>
            clip.Frames(view, [.. sprites.Select((sprite, i) => (clip.Length * i / sprites.Length, (Sprite?)sprite))]);
    }
}
