// The game is process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quibbo.Tests;

/// <summary>
/// Gives each test a fresh game with an empty scene and a new save. A logged error fails the test. Set a test class up in
/// its constructor: field initialisers run before the game has started.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        Host.Logged += (_, message) => LogLines.Add(message);
        GameContent.Start(Host);
    }

    protected HeadlessHost Host { get; } = new();

    protected List<string> LogLines { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Stop();
        GC.SuppressFinalize(this);
        Assert.True(Host.Errors is [], $"Errors were logged:\n{string.Join('\n', Host.Errors.Distinct().Take(5))}");
    }

    protected static void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
    }

    protected static void TickSeconds(float seconds) => Tick(Maths.Round(seconds * Clock.TicksPerSecond));

    protected static void TickUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = withinSeconds * Clock.TicksPerSecond; !condition(); left--)
        {
            Assert.True(left > 0, $"Still false after {withinSeconds} s: {what}");
            Runtime.Tick();
        }
    }

    /// <summary>Puts the component, and any others, on a new live object.</summary>
    protected static T Spawn<T>(T component, params ReadOnlySpan<SceneElement?> others)
        where T : Component
    {
        Scene.Add(component.On(typeof(T).Name).With(others).Owner);
        return component;
    }

    /// <summary>Loads a scene and lets it start.</summary>
    protected static void LoadScene(string name)
    {
        Scene.Load(name);
        Tick();
    }

    /// <summary>Quits and starts again with the same save.</summary>
    protected void Restart() => GameContent.Start(Host);

    /// <summary>Asserts that such an error was logged, and forgives it.</summary>
    protected void ExpectError(string fragment) =>
        Assert.True(Host.Errors.RemoveAll(error => error.Contains(fragment)) > 0, $"No error holds \"{fragment}\".");
}
