using System.Globalization;
using Omnir;

namespace Lumora.Framework.Utilities;

/// <summary>The testers' on-screen list of statistics events: text lines, each named by its number.</summary>
internal static class StatisticsTipList
{
    private const string Template = "ExpericeTipNode";

    /// <summary>Puts the list on the screen for good, and gives its first line.</summary>
    public static Text Create(out SceneObject root)
    {
        var load = Addressables.InstantiateAsync(Template);
        root = load.WaitForCompletion()
            ?? throw new InvalidOperationException($"The template \"{Template}\" did not load.", load.Exception);
        root.Name = Template;
        EngineObject.KeepAcrossScenes(root);
        return LineOf(root);
    }

    /// <summary>Gives the list a new last line; a full list gives up its first line for it.</summary>
    public static Text AddLine(SceneObject root, int capacity)
    {
        var content = root.Transform.Find("Content") ?? throw Malformed();
        _ = int.TryParse(content.GetChild(content.ChildCount - 1).Name, CultureInfo.InvariantCulture, out var last);

        var first = content.GetChild(0).SceneObject;
        var line = content.ChildCount < capacity ? EngineObject.Instantiate(first, content) : first;
        line.Transform.SetAsLastSibling();
        line.Name = (last + 1).ToString(CultureInfo.InvariantCulture);
        return LineOf(line);
    }

    private static Text LineOf(SceneObject owner) =>
        owner.GetComponentInChildren<Text>(includeInactive: true) ?? throw Malformed();

    private static InvalidOperationException Malformed() =>
        new($"The template \"{Template}\" needs a child \"Content\" with a text line in it.");
}
