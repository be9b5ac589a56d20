using System.Collections;

namespace Lumora.Framework.Assets;

/// <summary>Work that <see cref="AysncLoaderManger"/> steps each frame and that a routine can wait on.</summary>
public abstract class ResourceAsyncOperation : IEnumerator, IDisposable
{
    public bool isDone => IsDone();

    public float progress => Progress();

    public object? Current => null;

    public bool MoveNext() => !IsDone();

    public void Reset()
    {
    }

    public virtual void Dispose()
    {
    }

    public abstract void Update();

    public abstract bool IsDone();

    /// <summary>From 0 to 1.</summary>
    public abstract float Progress();
}
