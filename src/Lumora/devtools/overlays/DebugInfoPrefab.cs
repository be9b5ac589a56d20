using Omnir;

namespace Lumora.Others;

/// <summary>
/// The prepared overlay object: a panel with the frame-rate label, which a long press hides. It sits along the top,
/// right of the corner where games put their home button, and is measured on a 600-unit-high screen, so that it
/// covers that button on no window.
/// </summary>
public static class DebugInfoPrefab
{
    /// <summary>The name that <see cref="Resources.Load(string, Type)"/> knows it by.</summary>
    public const string Name = "DebugInfo";

    /// <summary>Makes the prepared object under its name.</summary>
    public static void Register() => Resources.Register(Name, Build);

    private static SceneObject Build()
    {
        var root = SceneObject.CreateTemplate(Name);
        root.AddComponent<LayoutRect>().Anchor = AnchorPreset.Stretch;

        // Under the debug console, which must stay reachable over it.
        root.AddComponent<Canvas>().SortingOrder = short.MaxValue - 1;
        root.AddComponent<CanvasScaler>();
        root.AddComponent<GraphicRaycaster>();

        var panel = Child(root, "Panel");
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (new(0, 1), new(0, 1), new(0, 1));
        (panel.AnchoredPosition, panel.SizeDelta) = (new(110, -8), new(190, 132));
        panel.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.45f);
        panel.SceneObject.AddComponent<DILongPress>();
        var flash = Child(panel.SceneObject, "Flash");
        flash.Anchor = AnchorPreset.Stretch;
        var light = flash.SceneObject.AddComponent<Image>();
        (light.Color, light.RaycastTarget) = (new Color(1, 1, 1, 0.25f), false);
        panel.SceneObject.AddComponent<DLFlashGraphic>().Target = light;

        var label = Child(panel.SceneObject, "Text");
        label.Anchor = AnchorPreset.Stretch;
        (label.OffsetMin, label.OffsetMax) = (new(4, 4), new(-4, -4));
        var text = label.SceneObject.AddComponent<Text>();
        (text.FontSize, text.Alignment, text.Wrap, text.RaycastTarget, text.Color) =
            (14, Alignment.TopLeft, false, false, new Color(0.9f, 1, 0.9f));
        label.SceneObject.AddComponent<DebugInfo>();
        return root;
    }

    private static LayoutRect Child(SceneObject parent, string name)
    {
        var child = SceneObject.CreateTemplate(name);
        child.Transform.SetParent(parent.Transform, false);
        return child.AddComponent<LayoutRect>();
    }
}
