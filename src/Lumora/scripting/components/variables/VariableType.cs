namespace Lumora.Framework.Scripting;

/// <summary>The kinds of value that a scene can hand to a script.</summary>
public enum VariableType
{
    Object,
    SceneObject,
    Component,
    Boolean,
    Integer,
    Float,
    String,
    Color,
    Vector2,
    Vector3,
    Vector4,
    AssetReference,
}
