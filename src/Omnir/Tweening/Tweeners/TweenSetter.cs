namespace Omnir;

/// <summary>Writes the value that a tween changes.</summary>
public delegate void TweenSetter<in T>(T value);
