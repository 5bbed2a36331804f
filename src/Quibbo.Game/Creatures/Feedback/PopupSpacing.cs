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
        var lift = new Vector2(0, PlayerTag.Clearance(words));
        Position += lift;
        CreatureSpeech.MakeWayFor(new(words.Min + lift, words.Max + lift));
    }

    /// <summary>All that the words cover as they rise, at their full size.</summary>
    Rect? WordsInWorld()
    {
        if (popup.Owner.GetInChildren<WorldLabel>() is not { Owner.Parent: { } holder } label)
            return null;
        var place = Rect.Around(label.Owner.LocalPosition, label.Size);
        return new Rect(place.Min - new Vector2(0, Below), place.Max + new Vector2(0, Above)).Transformed(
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
