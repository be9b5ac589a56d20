using System.Globalization;

namespace Lumora.Testing;

/// <summary>Runs the calling thread under Turkish, with its decimal comma and its dotless i, until disposed.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
