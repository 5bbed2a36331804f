using Quibbo.Desktop;

namespace Quibbo.Tests;

/// <summary>This assembly run as a program: saves into the given folder without pause, for a test to kill.</summary>
static class EndlessSaver
{
    public const int Keys = 2000;

    static void Main(string[] arguments)
    {
        for (int round = 0; ; round++)
        {
            using (var save = new SaveFile(arguments[0], Console.Error.WriteLine))
                save.Write(Enumerable.Range(0, Keys).ToDictionary(key => $"key{key}", _ => (object)round));
            Console.WriteLine(round);
        }
    }
}
