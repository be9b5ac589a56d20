using Omnir;

namespace Lumora.Factory;

/// <summary>Makes copies of a template under one parent.</summary>
public class SceneObjectFactory(SceneObject template, Transform? parent) : FactoryObject<SceneObject>
{
    public override SceneObject Create() => Instantiate(template, parent);
}
