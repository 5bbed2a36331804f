namespace Quibbo.Game;

/// <summary>Keeps a flurry of hits legible: a popup takes the place of its like that still show nearby.</summary>
public sealed class PopupSpacing : Behaviour
{
    internal LevelHitFeedbackGfx popup = null!;
    internal float distance;

    public void MakeRoom()
    {
        var siblings = Owner.Parent!.Children;
        for (var i = siblings.Count - 1; i >= 0; i--)
            if (siblings[i].Get<PopupSpacing>() is { IsRunning: true } other && IsCrowdedBy(other))
                other.popup.AnimationDone();
    }

    bool IsCrowdedBy(PopupSpacing other) =>
        other != this && other.Owner.Name == Owner.Name && Vector2.Distance(other.Position, Position) < distance;
}
