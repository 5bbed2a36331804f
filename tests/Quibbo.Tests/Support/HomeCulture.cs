using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quibbo.Tests;

/// <summary>Numbers on screen follow the player's culture, which must not be that of the machine that runs the tests.</summary>
static class HomeCulture
{
    [ModuleInitializer]
    internal static void Set() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
