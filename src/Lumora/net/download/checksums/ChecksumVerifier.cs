/*
 * Write checks the range and then calls Append, so a subclass can rely on one that lies inside the
 * buffer.
 */
namespace Lumora.DownLoad.Default;

/// <summary>The argument checks that the built-in verifiers share.</summary>
public abstract class ChecksumVerifier : IChecksumVerifier
{
    public void Write(byte[] buffer, int offset, int count)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        // An empty buffer is refused too, even with a count of 0, as offset 0 equals its length.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(offset, buffer.Length);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, buffer.Length - offset);
        Append(buffer, offset, count);
    }

    public abstract string GetResult();

    protected abstract void Append(byte[] buffer, int offset, int count);
}
