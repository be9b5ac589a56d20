namespace Lumora.Union.Sampler;

/// <summary>The scope that <see cref="TimeSampler.Get"/> hands out; it measures nothing.</summary>
public sealed class Clocker : IDisposable
{
    public void Reset(string description)
    {
    }

    public void Dispose()
    {
    }
}
