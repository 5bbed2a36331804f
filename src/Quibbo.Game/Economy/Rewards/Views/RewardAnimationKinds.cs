/*
 * Each step takes its reward through SetReward and writes what the player is to see. Coins differ:
 * their text stays empty until StartCount runs a tween that drives the Amount property, whose
 * setter updates the text and the sound. SetReward must therefore come before StartCount for
 * coins, or the count would run to 0.
 */
using Quenwick.HighscoreV2;
using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>A step that counts coins up on a text.</summary>
public abstract class RewardAnimationCounting(string prefix, float countTime) : RewardAnimation
{
    internal Label _text = null!;
    internal ScoreFormatterCoins? _formatter;
    internal SoundSource? _countSound;

    Tween? _tween;
    int _amount;

    /// <summary>The amount on show.</summary>
    public int Amount
    {
        get => _amount;
        set
        {
            // The sound plays only when the number changes, but the text is written each time. A
            // first value of 0 thus replaces the empty text in silence.
            if (value != _amount)
                _countSound?.Play();
            _amount = value;
            _text.Text = prefix + (_formatter?.GetWellFormatted(value) ?? StringUtils.FormatAsCoins(value));
        }
    }

    protected abstract int Total { get; }

    /// <summary>
    /// Counts from the amount now on show, which is 0 at first, to the total as it stands at this
    /// call.
    /// </summary>
    public void StartCount() =>
        _tween = Tweens.To(this, () => Amount, amount => Amount = amount, Total, countTime).WithEase(Ease.OutSine);

    protected override void HandleCreate() => _text.Text = "";

    /// <summary>
    /// Stops a count that is still running, which would otherwise write to the text of a destroyed
    /// step.
    /// </summary>
    protected override void HandleDestroy() => _tween?.Kill();
}

/// <summary>Presents coins.</summary>
public sealed class RewardAnimationCoins() : RewardAnimationCounting("+", countTime: 0.2f)
{
    int _total;

    protected override int Total => _total;

    /// <summary>The amount is read now, as timed coins are emptied before their count begins.</summary>
    public override void SetReward(Reward reward, int multiplier)
    {
        base.SetReward(reward, multiplier);
        _total = reward.GetAmount(multiplier);
    }
}

/// <summary>Presents hearts.</summary>
public sealed class RewardAnimationHearts : RewardAnimation
{
    internal Label _amount = null!;

    public override void SetReward(Reward reward, int multiplier)
    {
        base.SetReward(reward, multiplier);
        _amount.Text = $"+{reward.GetAmount(multiplier)}";
    }
}

/// <summary>Presents the combo meter's new multiplier.</summary>
public sealed class RewardAnimationMultiplier : RewardAnimation
{
    public const int BaseMultiplier = 2;

    internal Label _amount = null!;

    public override void SetReward(Reward reward, int multiplier)
    {
        base.SetReward(reward, multiplier);
        // The reward holds only the rise above the base, so an amount of 1 shows as 3X. The
        // claim's multiplier plays no part.
        _amount.Text = $"{reward.amount + BaseMultiplier}X";
    }
}

/// <summary>Presents a new rate of offline earnings.</summary>
public sealed class RewardAnimationOfflineEarning : RewardAnimation
{
    internal Label _percentage = null!;

    public override void SetReward(Reward reward, int multiplier)
    {
        base.SetReward(reward, multiplier);
        // Shows the authored amount as it is, without the claim's multiplier.
        _percentage.Text = StringUtils.FormatAsCoins(reward.amount) + "%";
    }
}

/// <summary>Presents a new belt.</summary>
public sealed class RewardAnimationBelt : RewardAnimation
{
    internal Image _beltContainer = null!;

    public override void SetReward(Reward reward, int multiplier)
    {
        base.SetReward(reward, multiplier);
        // Needs a counted object reward that holds a belt; for anything else the casts throw.
        var belt = (Belt)((RewardCountedObject)reward).GetObject();
        // The amount is the position of the belt to show, not a quantity.
        _beltContainer.Sprite = belt.GetAtIndex(reward.amount).image;
        _beltContainer.SetNativeSize();
    }
}
