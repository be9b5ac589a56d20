namespace Lumora.Modules.Animators;

/// <summary>A callback of a clip event that takes nothing.</summary>
public delegate void VoidDelegate();
