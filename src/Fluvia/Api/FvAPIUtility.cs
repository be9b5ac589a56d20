namespace Fluvia;

/// <summary>Gives back what the library handed out.</summary>
public static class FvAPIUtility
{
    /// <summary>Forgets a shape definition; the fixtures and particles made from it stay.</summary>
    public static void ReleaseShape(nint shape)
    {
        if (Handles.Find<ShapeDefinition>(shape) is not null)
        {
            Handles.Release(shape);
        }
    }

    /// <summary>Frees the memory that a large float result needed. Optional: the buffer is otherwise reused.</summary>
    public static void ReleaseFloatArray(nint buffer) => ResultBuffer<float>.Release(buffer);

    /// <summary>Frees the memory that a large int result needed. Optional: the buffer is otherwise reused.</summary>
    public static void ReleaseIntArray(nint buffer) => ResultBuffer<int>.Release(buffer);
}
