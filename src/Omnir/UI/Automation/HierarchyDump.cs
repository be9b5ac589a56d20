using System.Text.Json.Nodes;

namespace Omnir;

/// <summary>The object tree as JSON, for a test tool that finds controls by name, text or place.</summary>
internal static class HierarchyDump
{
    // Deep enough for any real screen; a cycle cannot occur, but a runaway tree must not hang the frame.
    private const int MaxDepth = 64;

    /// <summary>
    /// The root objects of every scene and of the kept objects, each with its name, components, whether it is
    /// active, its children and, for a rectangle, where it lies on the screen in pixels from the lower left.
    /// </summary>
    public static JsonObject Dump() => new()
    {
        ["screen"] = new JsonArray(Screen.Width, Screen.Height),
        ["objects"] = new JsonArray([.. Engine.Current.Scenes.Roots().Select(root => Node(root.Transform, 0))]),
    };

    private static JsonObject Node(Transform transform, int depth)
    {
        var owner = transform.SceneObject;
        var node = new JsonObject
        {
            ["name"] = owner.Name,
            ["active"] = owner.ActiveInHierarchy,
            ["components"] = new JsonArray(
                [.. owner.GetComponents<Component>().Select(component => (JsonNode)component.GetType().Name)]),
        };
        if (transform is LayoutRect layout)
        {
            node["rect"] = ScreenRect(layout);
        }
        if (owner.GetComponent<Text>() is { } text)
        {
            node["text"] = text.Content;
        }
        if (depth < MaxDepth && transform.ChildCount > 0)
        {
            node["children"] = new JsonArray([.. transform.Children.Select(child => Node(child, depth + 1))]);
        }
        return node;
    }

    private static JsonArray ScreenRect(LayoutRect layout)
    {
        var camera = layout.GetComponentInParent<Canvas>(includeInactive: true)?.EventCamera;
        var corners = layout.GetWorldCorners().Select(corner => LayoutRectUtility.WorldToScreenPoint(camera, corner));
        var (min, max) = corners.Aggregate(
            (Min: new Vector2(float.MaxValue, float.MaxValue), Max: new Vector2(float.MinValue, float.MinValue)),
            (bounds, point) => (Vector2.Min(bounds.Min, point), Vector2.Max(bounds.Max, point)));
        return new JsonArray(Round(min.X), Round(min.Y), Round(max.X - min.X), Round(max.Y - min.Y));
    }

    private static JsonValue Round(float value) => JsonValue.Create(MathF.Round(value, 1));
}
