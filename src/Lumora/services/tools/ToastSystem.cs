using Lumora.Framework.Utilities;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>A line of text that floats up over everything on the root canvas, and goes after a while.</summary>
[LuaExport]
public static class ToastSystem
{
    /// <summary>Shows the text for that many seconds; nothing when there is no canvas to show it on.</summary>
    public static SceneObject? Show(string str, float duration)
    {
        if (GameUtility.GetRootCanvas() is not { } canvas)
        {
            return null;
        }
        var toast = LayoutRect.Create("ToastSystem", canvas.Transform);
        (toast.Size, toast.LocalPosition, toast.LocalScale) = (new(900, 120), new(0, 50, 0), Vector3.One);
        toast.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.5f);

        var label = LayoutRect.Create("Text", toast);
        (label.AnchorMin, label.AnchorMax, label.SizeDelta, label.AnchoredPosition) =
            (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        label.LocalScale = Vector3.One;
        var text = label.SceneObject.AddComponent<Text>();
        (text.Content, text.Font) = (str ?? "", Resources.Load<Font>("Arial.ttf") ?? Font.Default);

        GameUtility.AddMaxSortingOrderCanvas(toast.SceneObject);
        toast.TweenLocalMoveY(500, 8);
        EngineObject.Destroy(toast.SceneObject, duration);
        return toast.SceneObject;
    }
}
