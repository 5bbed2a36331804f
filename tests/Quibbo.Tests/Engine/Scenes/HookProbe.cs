/*
 * Records lifecycle hooks so that tests can compare their order as one string. Each override
 * passes its hook's name to `Note`, which journals it through `Write` and then runs `act`. The
 * journal is shared by all probes, so `Take` returns entries of several objects interleaved as
 * they happened.
 */
namespace Quibbo.Tests;

/// <summary>Writes each of its hooks into a shared journal, as "name.hook", and can act in any of them.</summary>
sealed class HookProbe : Behaviour
{
    static readonly Global<List<string>> _journal = new(() => []);

    internal Action<HookProbe, string>? act;

    /// <summary>Reads and empties the journal.</summary>
    public static string Take()
    {
        var text = string.Join(' ', _journal.Value);
        _journal.Value.Clear();
        return text;
    }

    public static void Write(string entry) => _journal.Value.Add(entry);

    /// <summary>
    /// The hook name must match a string passed to `Note`, such as "late" for `HandleLateFrame`;
    /// with another name the action never runs.
    /// </summary>
    public static HookProbe Doing(string hook, Action<HookProbe> action) =>
        new()
        {
            act = (probe, current) =>
            {
                if (current == hook)
                    action(probe);
            },
        };

    protected override void HandleCreate() => Note("create");

    protected override void HandleEnable() => Note("enable");

    protected override void HandleStart() => Note("start");

    protected override void HandlePhysicsStep() => Note("step");

    protected override void HandleFrame() => Note("frame");

    protected override void HandleLateFrame() => Note("late");

    protected override void HandleDisable() => Note("disable");

    protected override void HandleDestroy() => Note("destroy");

    protected override void HandleAppQuit() => Note("quit");

    /// <summary>
    /// The entry is written before `act` runs, so it stands ahead of whatever the action causes and
    /// remains if the action throws.
    /// </summary>
    void Note(string hook)
    {
        Write($"{Owner.Name}.{hook}");
        act?.Invoke(this, hook);
    }
}
