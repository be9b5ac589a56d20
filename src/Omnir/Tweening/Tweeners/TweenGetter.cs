namespace Omnir;

/// <summary>Reads the value that a tween changes.</summary>
public delegate T TweenGetter<out T>();
