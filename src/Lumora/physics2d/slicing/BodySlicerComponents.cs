using Lumora.Framework.Scripting;
using Lumora.Modules.External.Fluvia;
using Omnir;

namespace Lumora.Modules.External.Slice2D;

/// <summary>Gives a new piece the components of the object that it was cut from.</summary>
public sealed class BodySlicerComponents : Component
{
    /// <summary>Copies every component with its settings, except those that hold the shape.</summary>
    public static void Copy(BodySlicer slicer, SceneObject gObject)
    {
        var copied = new List<Type>();
        foreach (var original in slicer.SceneObject.Components.Where(component => !HoldsShape(component)).ToList())
        {
            // The piece may have the component already, because another one requires it.
            var type = original.GetType();
            var copy = gObject.Components.Where(component => component.GetType() == type)
                .ElementAtOrDefault(copied.Count(other => other == type)) ?? gObject.AddComponent(type);
            copied.Add(type);
            copy.CopySettingsFrom(original);
            (copy as LuaBehaviour)?.ReSetLua();
        }
        gObject.GetComponent<FvBody>()?.Enabled = slicer.GetComponent<FvBody>()?.Enabled ?? true;
        gObject.GetComponent<BodySlicer>()?.Enabled = slicer.Enabled;
    }

    private static bool HoldsShape(Component component) => component
        is Omnir.Transform or FvBody or FvFixtureChainShape or FvFixturePoly or BodySlicer or SliceMeshRenderer
        or Collider2D;
}
