using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vemba.Tests;

/// <summary>Runs every test under tr-TR, whose dotless i and decimal comma expose culture-sensitive protocol text.</summary>
internal static class TurkishCulture
{
    [ModuleInitializer]
    internal static void Apply()
    {
        var turkish = CultureInfo.GetCultureInfo("tr-TR");
        CultureInfo.DefaultThreadCurrentCulture = turkish;
        CultureInfo.CurrentCulture = turkish;
    }
}
