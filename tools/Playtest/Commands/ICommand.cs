namespace Quibbo.Playtest;

/// <summary>A command of the tool. Implementing this is all it takes to add one.</summary>
interface ICommand
{
    string Name { get; }

    /// <summary>The arguments, as the help shows them.</summary>
    string Usage { get; }

    /// <summary>Returns the exit code.</summary>
    int Run(string[] arguments);
}

/// <summary>A mistake on the command line: shown with the usage.</summary>
sealed class UsageException(string message) : Exception(message);
