namespace Quibbo.Game;

/// <summary>Makes a scene's input devices, of the type that the player chose or that the scene forces.</summary>
public sealed class SpawnControls : Behaviour
{
    internal GameSettings _settings = null!;
    internal ControlType? _forced;
    internal int _amount = 1;

    readonly Queue<Controls> _controls = [];

    /// <summary>Hands out each device once; null when none is left.</summary>
    public Controls? GetAvailableControls() => _controls.TryDequeue(out var device) ? device : null;

    protected override void HandleCreate()
    {
        for (var number = 1; number <= _amount; number++)
        {
            var type = _forced ?? _settings.mainControls.GetActiveControlType();
            _controls.Enqueue(type.controls.Copy().Named($"Controls{number}"));
        }
    }
}
