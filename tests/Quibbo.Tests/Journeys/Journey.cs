using System.Runtime.CompilerServices;

namespace Quibbo.Tests;

/// <summary>A sitting in which a bot plays up to the moments that a test wants to look at.</summary>
public abstract class Journey : GameTest
{
    private protected Playthrough Game { get; private set; } = null!;

    /// <summary>Starts the program, with the save as it is.</summary>
    protected void Begin(string options) => (Game = new(PlayOptions.Parse(options.Split(' ')), Host)).Begin();

    private protected void PlayUntil(
        Func<bool> condition,
        Bot? standIn = null,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var cameTrue = Game.PlayUntil(condition, standIn);
        Assert.False(Game.Troubles.Any(), string.Join('\n', Game.Troubles));
        Assert.True(cameTrue, $"Never came true: {what}");
    }
}
