namespace Omnir;

/// <summary>An object under a pointer. The default value stands for nothing hit.</summary>
public readonly record struct RaycastResult
{
    public SceneObject? SceneObject { get; init; }

    public Raycaster? Raycaster { get; init; }

    public Vector3 WorldPosition { get; init; }

    /// <summary>How far it is from the camera.</summary>
    public float Distance { get; init; }

    public int SortingLayer { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>Decides between hits that are otherwise level: the greater is drawn later, and so in front.</summary>
    public int Depth { get; init; }

    /// <summary>The depth of the raycaster's camera; an overlay is in front of every camera.</summary>
    internal float CameraDepth { get; init; }

    /// <summary>Decides between canvases that sort alike: the greater is in front.</summary>
    internal int TieBreak { get; init; }

    /// <summary>The place in the list before sorting, which keeps level hits in the order found.</summary>
    internal int Index { get; init; }

    internal static int CompareFrontFirst(RaycastResult a, RaycastResult b) =>
        (b.CameraDepth, b.SortingLayer, b.SortingOrder, a.Distance, b.TieBreak, b.Depth, a.Index)
        .CompareTo((a.CameraDepth, a.SortingLayer, a.SortingOrder, b.Distance, a.TieBreak, a.Depth, b.Index));
}
