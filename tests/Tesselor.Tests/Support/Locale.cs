using System.Globalization;

namespace Tesselor.Tests.Support;

/// <summary>Gives the test's thread a player's locale until it is disposed of.</summary>
public sealed class Locale : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public Locale(string name) => CultureInfo.CurrentCulture = new(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
