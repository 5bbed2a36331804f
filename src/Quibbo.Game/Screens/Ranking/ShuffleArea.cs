namespace Quibbo.Game;

/// <summary>Slides its panels into the middle in turn, round and round. A single panel is shown once.</summary>
public sealed class ShuffleArea : StateControllerConnection
{
    const float SlideTime = 0.7f;

    internal List<ShuffleAreaItem> _items = [];

    int _index;
    ShuffleAreaItem? _activeItem;

    public override void Show() => ShowNextItem();

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _activeItem?.Done -= OnItemDone;
    }

    void ShowNextItem()
    {
        // The area's state may come back while a panel is still showing.
        _activeItem?.Done -= OnItemDone;
        _activeItem = _items[_index];
        _activeItem.Done += OnItemDone;
        _activeItem.Show();
        Owner.KillTweens();
        Owner.TweenLocalX(-_activeItem.Owner.LocalPosition.X, SlideTime).WithEase(Ease.InOutExpo);
    }

    void OnItemDone()
    {
        _activeItem?.Done -= OnItemDone;
        _index = (_index + 1) % _items.Count;
        if (_items.Count > 1)
            ShowNextItem();
    }
}

/// <summary>A panel of a <see cref="ShuffleArea"/>, which stays until it says that it is done.</summary>
public class ShuffleAreaItem : Behaviour
{
    public event Action? Done;

    public virtual void Show() { }

    public virtual void DoneShowing() => Done?.Invoke();
}

/// <summary>A panel that plays a clip, whose last event is <see cref="ShuffleAreaItem.DoneShowing"/>.</summary>
public sealed class ShuffleAreaItemAnimation : ShuffleAreaItem
{
    internal ClipPlayer _animation = null!;

    public override void Show() => _animation.Play();
}
