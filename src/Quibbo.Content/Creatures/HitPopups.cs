/*
 * Builds the popups for hits, experience and lost strength, and hands them to one
 * LevelHitFeedback, which also gets them as children. Each popup starts with a label from
 * Lettering; Rising then makes its clip and puts the popup on an inactive object. Spaced,
 * Shielding and the sound in Shout add to animation.Clips[0], so Rising has to come before them.
 */
namespace Quibbo.Content;

/// <summary>The words that pop up over a fight.</summary>
public static class HitPopups
{
    /// <summary>Every scene with a fight needs one.</summary>
    public static LevelHitFeedback Feedback()
    {
        var feedback = new LevelHitFeedback
        {
            // A hard hit shows both at once, one over each side, so they keep a line apart.
            gfxCritical = Shout("Critical", Palette.Gold, size: 0.95f, height: 4.3f, tilt: 8, Sounds.HitCritical),
            gfxSpecialMeter = Shout("Combo", Palette.Coral, size: 1.4f, height: 4.2f, tilt: -6, null),
            gfxToughSkin = Shout("ToughSkin", Color.Hex(0x86ccff), size: 0.75f, height: 2.9f, tilt: 0, Sounds.ToughSkin)
                .Shielding(),
            // Experience shows over the player, above the tough skin of the hit that won it.
            gfxXPGain = Amount("XPGain", Color.Hex(0x8ff0e4), height: 2.8f),
            gfxStrengthLost = Amount("StrengthLost", Palette.Coral, height: 1.6f),
        };
        return feedback
            .On("LevelHitFeedback")
            .With(
                feedback.gfxCritical,
                feedback.gfxSpecialMeter,
                feedback.gfxToughSkin,
                feedback.gfxXPGain,
                feedback.gfxStrengthLost
            );
    }

    /// <summary>
    /// The distance grows with the lettering: size 0.95 asks for 5.7, size 1.4 for 8.4.
    /// </summary>
    static LevelHitFeedbackGfxText Shout(string name, Color color, float size, float height, float tilt, Sound? sound)
    {
        var label = Lettering(color, size).At(0, height).Turned(tilt).With(new TermLabel { Term = $"Fight/{name}" });
        var popup = new LevelHitFeedbackGfxText { text = label }
            .Rising(name, label, 0.8f)
            .Spaced(6 * size);
        if (sound is not null)
        {
            // Volume follows size up to 1, so ToughSkin at 0.75 is quieter than Critical at 0.95.
            // The sound hangs on the start of the clip, so it comes with the popup's rise.
            var player = Sfx.Player(sound, volume: MathF.Min(size, 1), cooldown: 0.1f);
            popup.With(player).animation.Clips[0].At(0, () => player.Play());
        }
        return popup;
    }

    /// <summary>
    /// A shield flashes on the body whose skin took the hit, so that words over the player's own fighter are not read
    /// as said of the animal that he has just punched.
    /// </summary>
    static LevelHitFeedbackGfxText Shielding(this LevelHitFeedbackGfxText popup)
    {
        var shield = new SpriteView
        {
            Sprite = Icons.Shield,
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = 199,
        }.On("Shield");
        // The last keys, at 0.8, match the length that Shout gives to Rising, so change them
        // together. The shield's order of 199 keeps it just under the lettering at 200.
        popup
            .With(shield)
            .animation.Clips[0]
            .Scale(shield.Owner, (0, 0.4f), (0.12f, 1.3f, Ease.OutBack), (0.3f, 1.1f), (0.8f, 1.2f))
            .Fade(shield, (0, 0.9f), (0.5f, 0.8f), (0.8f, 0, Ease.InQuad));
        return popup;
    }

    static LevelHitFeedbackWithText Amount(string name, Color color, float height)
    {
        // At this size the distance comes to 1. Amounts stack, while shouts leave that off.
        const float size = 0.8f;
        var label = Lettering(color, size).At(0, height);
        return new LevelHitFeedbackWithText { text = label }
            .Rising(name, label, 1.1f)
            .Spaced(1.25f * size, stacks: true);
    }

    static T Spaced<T>(this T popup, float distance, bool stacks = false)
        where T : LevelHitFeedbackGfx
    {
        var spacing = new PopupSpacing
        {
            popup = popup,
            distance = distance,
            stacks = stacks,
        };
        // MakeRoom is called at time 0 of the clip, so room is made anew whenever the popup plays.
        popup.With(spacing).animation.Clips[0].At(0, spacing.MakeRoom);
        return popup;
    }

    static WorldLabel Lettering(Color color, float size) =>
        new WorldLabel
        {
            Color = color,
            FontSize = size,
            Outline = Kit.Inked,
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = 200,
        }.On("Text");

    static T Rising<T>(this T popup, string name, WorldLabel label, float seconds)
        where T : LevelHitFeedbackGfx
    {
        // With 0.8 seconds the text grows until 0.16, holds until 0.65 and is gone at 0.8. A time
        // under 0.31 would put the end of the hold before the end of the growth.
        popup.animation = new(
            Clip.Once("Rise", seconds)
                .Scale(
                    label.Owner,
                    (0, 0.3f),
                    (0.16f, 1, Ease.OutBack),
                    (seconds - 0.15f, 1),
                    (seconds, 0, Ease.InBack)
                )
                .Move(label.Owner, (0, 0, -0.4f), (seconds, 0, 0.6f, Ease.OutCubic))
                .AtEnd(popup.AnimationDone)
        );
        // The label must have its height by now. Critical, at 4.3 with size 0.95, reaches up to
        // 5.85: its height, 0.6 of rise and the size of its letters.
        var readable = Node("Readable", Hud.Readable(top: label.Owner.LocalPosition.Y + 0.6f + label.FontSize));
        return popup
            .On($"Popup{name}")
            .Inactive()
            .With(popup.animation, new PauseableAnimation { layer = Pausing.Direction }, readable.With(label));
    }
}
