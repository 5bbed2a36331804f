namespace Quibbo.Playtest;

/// <summary>The developers' tool: runs the command that the first argument names.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        var commands = Every<ICommand>().OrderBy(command => command.Name).ToList();
        if (arguments is ["help" or "--help"])
        {
            Help(Console.Out, commands);
            return 0;
        }
        try
        {
            var command = commands.Find(command => command.Name == arguments.FirstOrDefault());
            return command?.Run(arguments[1..]) ?? throw new UsageException("Name a command.");
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            Help(Console.Error, commands);
            return 2;
        }
    }

    static void Help(TextWriter to, List<ICommand> commands)
    {
        foreach (var command in commands)
            to.WriteLine($"  Playtest {command.Name} {command.Usage}");
    }

    /// <summary>One of each class in this tool that is a <typeparamref name="T"/>, so that nobody keeps a list.</summary>
    public static IEnumerable<T> Every<T>() =>
        from type in typeof(Program).Assembly.GetTypes()
        where !type.IsAbstract && type.IsAssignableTo(typeof(T))
        select (T)Activator.CreateInstance(type)!;
}
