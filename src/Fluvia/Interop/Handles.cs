namespace Fluvia;

/// <summary>The objects behind handles. A number is never reused, so a stale handle finds nothing.</summary>
internal static class Handles
{
    private static readonly Dictionary<nint, object> Objects = [];
    private static nint last;

    /// <summary>A new handle, or zero for no object.</summary>
    public static nint Add(object? target)
    {
        if (target is null)
        {
            return 0;
        }
        Objects.Add(++last, target);
        return last;
    }

    public static T? Find<T>(nint handle) where T : class => Objects.GetValueOrDefault(handle) as T;

    /// <summary>Makes an existing handle stand for another object.</summary>
    public static void Redirect(nint handle, object target) => Objects[handle] = target;

    public static void Release(nint handle) => Objects.Remove(handle);
}
