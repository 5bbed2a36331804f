namespace Quibbo.Content;

/// <summary>The two ways of steering, and the spawner that gives a scene its device.</summary>
public static class ControlTypes
{
    public static ControlType Swipe => Define<SwipeControls>("swipe", _ => { });

    public static ControlType Tap => Define<SingleTouchControls>("tap", tap => tap.debugKey = Key.Space);

    public static ControlsCollection Choices =>
        Catalog.Asset<ControlsCollection>(
            "MainControls",
            choices => (choices.id, choices._types) = ("main", [Swipe, Tap])
        );

    public static GameSettings Settings =>
        Catalog.Asset<GameSettings>("GameSettings", settings => settings.mainControls = Choices);

    // The engine shows the mouse as a finger, so this one mode serves both.
    [Resource(nameof(MultitouchManager))]
    static MultitouchManager Fingers =>
        Catalog.Template<MultitouchManager>(
            nameof(MultitouchManager),
            manager => (manager._mode, manager.RunOrder) = (MultitouchManager.Mode.Touch, RunOrders.Fingers)
        );

    /// <summary>A tap device with a key of its own, for players who share a keyboard.</summary>
    public static ControlType TapWith(Key key) => Define<SingleTouchControls>($"tap_{key}", tap => tap.debugKey = key);

    public static SpawnControls Spawner(ControlType? forced = null) =>
        new SpawnControls
        {
            _settings = Settings,
            _forced = forced,
            RunOrder = RunOrders.InputSpawner,
        }.On("SpawnControls");

    static ControlType Define<T>(string id, Action<T> adjust)
        where T : Controls, new() =>
        Catalog.Asset<ControlType>(
            id,
            type =>
            {
                type.id = id;
                type.controls = Catalog.Template<T>(
                    $"Controls_{id}",
                    device =>
                    {
                        device.RunOrder = RunOrders.InputDevice;

                        // A key that is let go during a short freeze must still count as released.
                        device.layer = Pausing.Direction;
                        adjust(device);
                    }
                );
            }
        );
}
