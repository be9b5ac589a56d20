namespace Omnir;

/// <summary>Called at a moment in a tween's life.</summary>
public delegate void TweenCallback();
