namespace Quibbo.Game;

/// <summary>
/// Keeps a flurry of hits legible: a popup takes the place of its like that still show nearby, or, where each counts,
/// goes up over them.
/// </summary>
public sealed class PopupSpacing : Behaviour
{
    /// <summary>How far below and above their place the words start and end their rise.</summary>
    const float Below = 0.4f,
        Above = 0.6f;

    /// <summary>
    /// What the places of words of two kinds keep between them: room for their outlines, and for each to grow past its
    /// size as it pops up.
    /// </summary>
    const float Gap = 0.5f;

    /// <summary>A rise too small to see, so that the search for a clear place ends.</summary>
    const float Settled = 0.001f;

    internal LevelHitFeedbackGfx popup = null!;
    internal float distance;

    /// <summary>Whether a popup goes up over its like nearby rather than take their place.</summary>
    internal bool stacks;

    public void MakeRoom()
    {
        var siblings = Owner.Parent!.Children;
        for (var i = siblings.Count - 1; i >= 0; i--)
        {
            if (siblings[i].Get<PopupSpacing>() is not { IsRunning: true } other || !IsCrowdedBy(other))
                continue;
            if (!stacks)
                other.popup.AnimationDone();
            else
            {
                // A place higher up may be crowded by another, so all are looked at again.
                Position += new Vector2(0, distance);
                i = siblings.Count;
            }
        }
        if (WordsInWorld() is not { } words)
            return;
        var lift = new Vector2(0, ClearanceOfOtherWords(siblings));
        lift.Y += PlayerTag.Clearance(new(words.Min + lift, words.Max + lift));
        Position += lift;
        CreatureSpeech.MakeWayFor(new(words.Min + lift, words.Max + lift));
    }

    /// <summary>
    /// How far the words must rise to clear those of another kind that still show, such as the tough skin of one side
    /// and the critical hit of the other when the two stand close. Words that came earlier are part of the way up and
    /// may rise at another pace, so these start above all that the others will yet cover, or end below where they are.
    /// </summary>
    float ClearanceOfOtherWords(ListView<SceneObject> siblings)
    {
        if (WordsInWorld() is not { } sweep)
            return 0;
        var lift = 0f;
        for (var cleared = false; !cleared; )
        {
            cleared = true;
            foreach (var sibling in siblings)
                if (
                    sibling.Get<PopupSpacing>() is { IsRunning: true } other
                    && other != this
                    && other.Owner.Name != Owner.Name
                    && other.StillToCover() is { } theirs
                    && theirs.Min.X < sweep.Max.X
                    && sweep.Min.X < theirs.Max.X
                    && theirs.Min.Y < sweep.Max.Y + lift
                    && theirs.Max.Y + Gap - sweep.Min.Y is var needed
                    && needed > lift + Settled
                )
                {
                    lift = needed;
                    cleared = false;
                }
        }
        return lift;
    }

    /// <summary>
    /// What the words of a popup under way cover from where they are now to the end of their rise. An easing that
    /// slows down leaves at most the share of the rise that the share of the time left would.
    /// </summary>
    Rect? StillToCover()
    {
        var left = 1 - Math.Clamp(popup.animation.Playing?.NormalizedTime ?? 1, 0, 1);
        return WordsInWorld(0, (Below + Above) * left);
    }

    /// <summary>All that the words cover as they rise, at their full size: from below their place to above it.</summary>
    Rect? WordsInWorld(float below = Below, float above = Above)
    {
        if (popup.Owner.GetInChildren<WorldLabel>() is not { Owner.Parent: { } holder } label)
            return null;
        // Tilted words stand taller than their size.
        var pose =
            Matrix3x2.CreateRotation(float.DegreesToRadians(label.Owner.LocalRotation))
            * Matrix3x2.CreateTranslation(label.Owner.LocalPosition);
        var place = Rect.Around(Vector2.Zero, label.Size).Transformed(pose);
        return new Rect(place.Min - new Vector2(0, below), place.Max + new Vector2(0, above)).Transformed(
            holder.Matrix
        );
    }

    /// <summary>Stacked words are wider than they are high, so those beside each other crowd as well.</summary>
    bool IsCrowdedBy(PopupSpacing other)
    {
        if (other == this || other.Owner.Name != Owner.Name)
            return false;
        var apart = Vector2.Abs(other.Position - Position);
        return stacks ? apart.X < 3 * distance && apart.Y < distance : apart.Length() < distance;
    }
}
