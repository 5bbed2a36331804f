namespace Quibbo.Engine;

/// <summary>A view that changes by itself as time passes.</summary>
interface ILivingView
{
    void Advance();
}

/// <summary>Advances trails and particles once a tick, after everything that they follow has moved.</summary>
static class LivingViews
{
    static readonly Global<List<ILivingView>> _running = new(() => []);

    public static void Add(ILivingView view) => _running.Value.Add(view);

    public static void Remove(ILivingView view) => _running.Value.Remove(view);

    public static void Advance()
    {
        foreach (var view in _running.Value)
            view.Advance();
    }
}
