namespace Quibbo.Game;

/// <summary>Shows the scene's short popups above the action.</summary>
public sealed class LevelHitFeedback : StaticInstance<LevelHitFeedback>
{
    internal LevelHitFeedbackGfx gfxCritical = null!;
    internal LevelHitFeedbackGfx gfxSpecialMeter = null!;
    internal LevelHitFeedbackGfx gfxToughSkin = null!;
    internal LevelHitFeedbackWithText gfxXPGain = null!;
    internal LevelHitFeedbackWithText gfxStrengthLost = null!;

    public T Add<T>(T gfx, Vector2 pos)
        where T : LevelHitFeedbackGfx
    {
        var popup = PoolManager.script.Get(gfx, Vector2.Zero);
        popup.Owner.SetParent(Owner);
        popup.Position = pos;
        popup.Play();
        return popup;
    }

    protected override void HandleStart()
    {
        foreach (var template in new[] { gfxCritical, gfxSpecialMeter, gfxToughSkin, gfxXPGain, gfxStrengthLost })
            template.Owner.Active = false;
    }
}

/// <summary>A pooled popup, which its clip puts away at the end.</summary>
public class LevelHitFeedbackGfx : PoolItem
{
    internal ClipPlayer animation = null!;

    public void Play() => animation.Play();

    public void AnimationDone() => PutBackInPool();
}

/// <summary>A popup whose text is set by whoever shows it.</summary>
public class LevelHitFeedbackWithText : LevelHitFeedbackGfx
{
    internal WorldLabel text = null!;
}

/// <summary>A popup with a text of its own.</summary>
public sealed class LevelHitFeedbackGfxText : LevelHitFeedbackGfx
{
    internal WorldLabel text = null!;
}
