namespace Quibbo.Game;

/// <summary>A popup of the publisher's kit, made from the resource "Tamrik/" + its class name. One of a kind is open at most.</summary>
public abstract class TamrikPopup<T> : Behaviour
    where T : TamrikPopup<T>
{
    static readonly Global<T?> _instance = new();

    /// <summary>The open one. One that has closed no longer counts, so its callback can open the next.</summary>
    public static T? instance => _instance.Value is { IsDestroyed: false, Owner.Active: true } open ? open : null;

    public static void Hide() => instance?.OnClose();

    public virtual void OnClose()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    protected static T Open() => instance ?? Kept.Copy<T>($"Tamrik/{typeof(T).Name}");

    protected override void HandleCreate() => _instance.Value = (T)this;
}
