/*
 * Builds one resolver from the mode when InitManager runs, then has it poll the input on every
 * HandleFrame; whoever wants finger events subscribes on the resolver that GetResolver returns.
 */
namespace Quibbo.Game;

/// <summary>Drives the resolver that turns the pointer's state into finger events, pause or no pause.</summary>
public sealed class MultitouchManager : ManagerInstance<MultitouchManager>
{
    /// <summary>
    /// Read only in InitManager, so setting it later leaves the current resolver in place.
    /// </summary>
    internal Mode _mode = Mode.MouseButton;

    MultitouchResolver? _resolver;

    public enum Mode
    {
        Touch,
        MouseButton,
    }

    public override void InitManager()
    {
        base.InitManager();
        _resolver = GetResolverInstance();
    }

    public MultitouchResolver? GetResolver() => _resolver;

    protected override void HandleFrame() => _resolver?.Update();

    MultitouchResolver? GetResolverInstance() =>
        _mode switch
        {
            Mode.Touch => new MultitouchResolverTouch(),
            Mode.MouseButton => new MultitouchResolverMouseButton(),
            _ => null,
        };
}
