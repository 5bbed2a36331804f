namespace Quibbo.Game;

/// <summary>Plays steps one after another. Each step's object is on only while it runs.</summary>
public sealed class Sequence : Behaviour
{
    /// <summary>After the last step, unless the sequence loops.</summary>
    public event Action? SequenceEnd;

    internal List<SequenceItem> _sequence = [];

    /// <summary>Past the last step it rewinds, and waits for the next <see cref="NextItem"/>.</summary>
    internal bool _loop;
    internal bool _autoplay;

    SequenceItem? _activeItem;
    int _activeId;

    public void AddItem(SequenceItem item)
    {
        Switch(item, on: false);
        _sequence.Add(item);
    }

    /// <summary>Ends the running step, if there is one, and starts the next or ends the sequence.</summary>
    public void NextItem()
    {
        if (Release() is { } done)
        {
            Switch(done, on: false);
            _activeId++;
        }

        if (_activeId < _sequence.Count)
            Begin(_sequence[_activeId]);
        else if (_loop)
            _activeId = 0;
        else
            SequenceEnd?.Invoke();
    }

    public void DestroyItems()
    {
        Release();
        foreach (var item in _sequence)
            if (item.Exists() && !item.keepActive)
                item.Owner.Destroy();
        _sequence.Clear();
        _activeId = 0;
    }

    protected override void HandleCreate() => _sequence.ForEach(item => Switch(item, on: false));

    protected override void HandleStart()
    {
        if (_autoplay)
            NextItem();
    }

    protected override void HandleDestroy() => Release();

    static void Switch(SequenceItem item, bool on)
    {
        if (!item.keepActive)
            item.Owner.Active = on;
    }

    void Begin(SequenceItem item)
    {
        _activeItem = item;
        Switch(item, on: true);

        // Listening comes first, as a step may be done at once.
        item.Next += NextItem;
        item.Activate();
    }

    /// <summary>Stops listening to the running step, and returns it if it still exists.</summary>
    SequenceItem? Release()
    {
        var item = _activeItem;
        _activeItem = null;
        item?.Next -= NextItem;
        return item.IfExists();
    }
}
