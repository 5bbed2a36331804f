namespace Quibbo.Game;

/// <summary>A pointer at the screen's border.</summary>
public sealed class OffScreenPointerGfx : Behaviour
{
    /// <summary>The part that turns toward the creature; unturned, it points right.</summary>
    internal SceneObject pointerContainer = null!;
}

/// <summary>Sits on a creature, and points from the screen's border to the others while none of them is in view.</summary>
public sealed class OffScreenPointers : Behaviour
{
    internal OffScreenPointerGfx pointerTemplate = null!;

    /// <summary>How much smaller than the view the rectangle is that the pointers stand on.</summary>
    internal float _edgeOffset = 5;

    readonly List<OffScreenPointerGfx> _pointers = [];
    readonly List<Creature> _notVisibleCreatures = [];
    Camera? _targetCamera;

    protected override void HandleStart()
    {
        pointerTemplate.Owner.Active = false;
        _targetCamera = Camera.Main;
    }

    protected override void HandleFrame()
    {
        if (!_targetCamera.Exists())
            return;
        var view = Rect.Around(_targetCamera.Position, _targetCamera.ViewSize);
        FindCreaturesOutside(view);
        while (_pointers.Count < _notVisibleCreatures.Count)
            _pointers.Add(pointerTemplate.Copy());

        for (var i = 0; i < _pointers.Count; i++)
        {
            _pointers[i].Owner.Active = i < _notVisibleCreatures.Count;
            if (i < _notVisibleCreatures.Count)
                Point(_pointers[i], _notVisibleCreatures[i], view);
        }
    }

    protected override void HandleDisable()
    {
        foreach (var pointer in _pointers)
            pointer.IfExists()?.Owner.Active = false;
    }

    protected override void HandleDestroy()
    {
        foreach (var pointer in _pointers)
            pointer.Owner.Destroy();
    }

    void FindCreaturesOutside(Rect view)
    {
        _notVisibleCreatures.Clear();
        foreach (var creature in Creature.livingCreatures)
        {
            if (creature.Owner == Owner || creature.hasDied)
                continue;
            var (x, y) = Vector2.Abs(creature.Position - view.Center);
            if (x < view.Width / 2 && y < view.Height / 2)
            {
                _notVisibleCreatures.Clear();
                return;
            }
            _notVisibleCreatures.Add(creature);
        }
    }

    void Point(OffScreenPointerGfx pointer, Creature creature, Rect view)
    {
        var angle = (creature.Position - Position).Angle();
        pointer.Position =
            view.Center + MathUtils.GetPointOnRect(view.Width - _edgeOffset, view.Height - _edgeOffset, angle);
        pointer.pointerContainer.Rotation = angle;
    }
}
