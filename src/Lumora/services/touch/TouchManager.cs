using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Touch;

/// <summary>Binds, wakes and puts to sleep the touch receivers of objects.</summary>
[LuaExport]
public static class TouchManager
{
    /// <summary>The object's receiver, added if it has none, with its sleep flag set as given.</summary>
    public static TouchEvent BindTouch(SceneObject obj, bool isSleep)
    {
        var receiver = obj.GetOrAddComponent<TouchEvent>();
        receiver.isSleep = isSleep;
        return receiver;
    }

    public static void UnbindTouch(SceneObject obj) => obj.GetComponent<TouchEvent>()?.Remove();

    public static TouchEvent AwakeTouch(SceneObject obj) => BindTouch(obj, false);

    public static TouchEvent SleepTouch(SceneObject obj) => BindTouch(obj, true);
}
