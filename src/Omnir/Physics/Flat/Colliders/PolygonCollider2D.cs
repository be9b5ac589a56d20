namespace Omnir;

/// <summary>An area inside closed paths of any shape. A path inside another is a hole.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[][] paths = [];

    /// <summary>A copy of the paths.</summary>
    public Vector2[][] Paths
    {
        get => Array.ConvertAll(paths, path => path.ToArray());
        set => Reshape(ref paths, Array.ConvertAll(value, path => path.ToArray()));
    }

    /// <summary>The number of paths; new ones are empty.</summary>
    [NotCopied]
    public int PathCount
    {
        get => paths.Length;
        set =>
            Reshape(ref paths, [.. Enumerable.Range(0, value).Select(index => paths.ElementAtOrDefault(index) ?? [])]);
    }

    public Vector2[] GetPath(int index) => [.. paths[index]];

    public void SetPath(int index, Vector2[] points) => Reshape(ref paths[index], [.. points]);

    private protected override IEnumerable<Vector2[]> Trace() => paths;
}
