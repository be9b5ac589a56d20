namespace Lumora.Modules.Animators;

/// <summary>A callback of a clip event that takes the object given with it.</summary>
public delegate void ObjectDelegate(object? arg0);
