namespace Omnir;

/// <summary>Moves its object along a path that is set up in the scene.</summary>
public sealed class TweenPath : TweenComponent
{
    /// <summary>The waypoints, in the space of the object's parent.</summary>
    public Vector3[] Points { get; set; } = [];

    public PathType PathType { get; set; } = PathType.CatmullRom;

    public PathMode PathMode { get; set; }

    private protected override Tween Create() => Transform.TweenLocalPath(Points, Duration, PathType, PathMode);
}
