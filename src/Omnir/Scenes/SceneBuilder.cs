namespace Omnir;

/// <summary>Makes the root objects of a scene, as templates that the load then puts into it.</summary>
public delegate IEnumerable<SceneObject> SceneBuilder();
