using System.Globalization;

namespace Glimhop.Tests;

/// <summary>Runs a test as on a system that is set to another language.</summary>
internal sealed class SystemCulture : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public SystemCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public static TheoryData<string> Awkward => ["en-US", "de-DE", "tr-TR"];

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
