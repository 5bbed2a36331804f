using Quibbo.Game;

namespace UzoSDK;

/// <summary>The platform's side of the bridge. Its results come back in a later tick, through <see cref="UzoSDKCallback"/>.</summary>
public interface IActivity
{
    /// <summary>Takes one of the <see cref="SendAndroid"/> codes.</summary>
    void TakeCommand(int code, string text);

    /// <summary>Calls a method by name and gives its answer, if it has one.</summary>
    object? Call(string method, string? argument = null);

    /// <summary>The names directly inside a folder of the installed package.</summary>
    IEnumerable<string> ListAssets(string folder);

    /// <summary>Whether there is such a file that many folders above the data folder, where the game cannot look.</summary>
    bool HasFileAbove(int folders, string name);
}

/// <summary>The activity that the bridge takes when it is made: the desktop's stand-in, unless another was put here.</summary>
public static class PlatformActivity
{
    static readonly Global<IActivity> _current = new(() => new DesktopActivity());

    public static ref IActivity Current => ref _current.Value;
}
