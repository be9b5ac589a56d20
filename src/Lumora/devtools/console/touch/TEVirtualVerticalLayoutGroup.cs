using System.Collections;
using System.Reflection;
using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Selects the item of the console's virtual list under a touch when the touch ends.</summary>
public sealed class TEVirtualVerticalLayoutGroup : TDebugConsoleTouchEvent<VirtualVerticalList>,
    IDebugConsoleTouchEnded
{
    /// <summary>Selects the touched item, or clears the selection below the last one; takes the touch.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId)
    {
        if (target is null || !target.EnableSelection)
        {
            return 1;
        }
        var local = Transform.InverseTransformPoint(new Vector3(position.X, position.Y, 0));

        // Read by name, as the list keeps its rows to itself.
        var height = Convert.ToSingle(
            typeof(VirtualVerticalList).GetProperty("ItemHeight")?.GetValue(target),
            System.Globalization.CultureInfo.InvariantCulture);
        var items = ItemsOf(target);
        var index = (int)MathF.Floor(MathF.Abs(local.Y) / height);
        target.SelectedItem = items is not null && index >= 0 && index < items.Count ? items[index] : null;
        return 1;
    }

    private static IList? ItemsOf(VirtualVerticalList list)
    {
        try
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            return typeof(VirtualVerticalList).GetField("_itemList", Any)!.GetValue(list) as IList;
        }
        catch (Exception exception)
        {
            EngineLog.Warning("Failed to get field from object: " + exception);
            return null;
        }
    }
}
