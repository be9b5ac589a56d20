using Lumora.App;
using Lumora.Log;
using Lumora.Modules.Native;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Utilities;

/// <summary>Paths and files that never throw, platform facts, canvas lookups and the status report to the host.</summary>
[LuaExport]
public static partial class GameUtility
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(GameUtility));

    /// <summary>The platform's name as scripts compare it: the desktop counts as "Windows".</summary>
    public static string GetPlatform() =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "IOS"
        : OperatingSystem.IsMacOS() ? "OSX"
        : "Windows";

    /// <summary>Whether the app runs on a phone or a tablet.</summary>
    public static bool IsMobile() => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    /// <summary>The network as a number: 0 none, 1 mobile data, 2 a local network.</summary>
    public static int GetInternet() =>
        AppUtil.IsWifiEnabled() ? 2 : AppUtil.IsMobileNet() ? 1 : AppUtil.IsNetEnabled() ? 2 : 0;

    /// <summary>Keeps the screen from dimming.</summary>
    public static void NeverSleep() => Screen.SleepTimeout = Screen.NeverSleep;

    /// <summary>The Unix time in whole seconds, as decimal text.</summary>
    public static string GetTimeStamp() =>
        DateTimeOffset.UtcNow.ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Whether the first finger, or else the mouse, is over a UI element.</summary>
    public static bool IsPointerOverSceneObject() => GetPointerOverSceneObject(out _);

    /// <summary>The front-most UI object under the first finger, or else under the mouse.</summary>
    public static bool GetPointerOverSceneObject(out SceneObject? pressObject)
    {
        pressObject = null;
        if (EventSystem.Current is not { } system)
        {
            return false;
        }
        var position = Input.TouchCount > 0 ? Input.GetTouch(0).Position : (Vector2)Input.MousePosition;
        var hits = new List<RaycastResult>();
        system.RaycastAll(new PointerEventData(system) { Position = position }, hits);
        var front = hits.Find(static hit => hit.Raycaster is GraphicRaycaster);
        pressObject = front.SceneObject;
        return pressObject is not null;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public static SceneObject? FindChildRecursion(SceneObject parent, string name)
    {
        for (var index = 0; index < parent.Transform.ChildCount; index++)
        {
            var child = parent.Transform.GetChild(index);
            if (child.Name == name)
            {
                return child.SceneObject;
            }
            if (FindChildRecursion(child.SceneObject, name) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>
    /// The enabled top-level overlay canvas with the highest order or, with none, the top-level canvas whose
    /// camera is drawn last.
    /// </summary>
    public static Canvas? GetRootCanvas()
    {
        Canvas? overlay = null;
        Canvas? withCamera = null;
        foreach (var canvas in EngineObject.FindObjectsOfType<Canvas>())
        {
            if (!canvas.Enabled || canvas.Transform.Parent is not null)
            {
                continue;
            }
            if (canvas.RenderMode == RenderMode.Overlay)
            {
                overlay = overlay is null || canvas.SortingOrder > overlay.SortingOrder ? canvas : overlay;
            }
            else if (canvas.WorldCamera is { } camera
                && (withCamera is null || camera.Depth > withCamera.WorldCamera!.Depth))
            {
                withCamera = canvas;
            }
        }
        return overlay ?? withCamera;
    }

    /// <summary>The highest order among the enabled canvases, inactive ones too; the least integer with none.</summary>
    public static int GetMaxCanvasSortingOrder()
    {
        var highest = int.MinValue;
        foreach (var canvas in EngineObject.FindObjectsOfType<Canvas>(includeInactive: true))
        {
            highest = canvas.Enabled ? Math.Max(highest, canvas.SortingOrder) : highest;
        }
        return highest;
    }

    /// <summary>Gives the object a canvas of its own that draws above all others, and that takes input.</summary>
    public static void AddMaxSortingOrderCanvas(SceneObject target)
    {
        var order = GetMaxCanvasSortingOrder();
        var canvas = target.GetOrAddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order == int.MaxValue ? order : Math.Max(order, int.MinValue + 1) + 1;
        target.GetOrAddComponent<GraphicRaycaster>();
    }

    /// <summary>Reports a status code to the host, and logs it by its name.</summary>
    public static void GameStatus<T>(T status) where T : struct, Enum
    {
        NativeProtocol.GameStatus(status);
        var line = $"GameStatus:{status}";
        Log.Info(line);
        Global.ErrorLogger?.WriteLog(line);
    }

    /// <summary>Completes at once: a desktop has no debugger to wait for.</summary>
    public static Task WaitForDebugConnection() => Task.CompletedTask;
}
