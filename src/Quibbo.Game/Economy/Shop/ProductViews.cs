using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Counts down the time for which a pack is still on offer.</summary>
public sealed class PackExpireTime : Behaviour
{
    internal ProductPack pack = null!;
    internal Label text = null!;

    protected override void HandleEnable() => StartRoutine(CountDown());

    protected override void HandleDisable() => StopAllRoutines();

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            text.Text = StringUtils.FormatClock(TimeSpan.FromSeconds(pack.GetSecondsToExpire()));
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>Shows how many units a booster product gives.</summary>
public sealed class ProductAmountText : Behaviour
{
    internal ProductBooster product = null!;
    internal Label text = null!;
    internal string translatedText = "";

    public string GetTranslatedText() => TermText.Of(translatedText, product.GetGiveAmount());

    protected override void HandleStart() => text.Text = $"x{product.GetGiveAmount()}";
}

/// <summary>A starter-pack picture that hides itself.</summary>
public sealed class StartPackGfx : Behaviour
{
    internal Box? targetSizeTransform;
    internal ProductPack? pack;

    protected override void HandleEnable() => Owner.Active = false;
}

/// <summary>A marker with no behaviour.</summary>
public sealed class HideIfProductNotAvailable : Behaviour;
