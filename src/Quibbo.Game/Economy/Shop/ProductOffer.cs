namespace Quibbo.Game;

/// <summary>Shows one object while a product is on offer, and another while it is not.</summary>
public sealed class ProductOffer : Behaviour
{
    internal Product product = null!;
    internal SceneObject onOffer = null!;
    internal SceneObject? gone;

    protected override void HandleEnable()
    {
        product.Bought += FollowOnceDelivered;
        Follow();
    }

    protected override void HandleDisable() => product.Bought -= FollowOnceDelivered;

    void FollowOnceDelivered() => CallAfter(0, Follow);

    void Follow()
    {
        onOffer.Active = product.IsAvailable();
        gone?.Active = !onOffer.Active;
    }
}
