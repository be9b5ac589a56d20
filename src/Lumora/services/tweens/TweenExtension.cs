using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>Starts and kills tweens for scripts, in forms whose argument types leave no doubt.</summary>
[LuaExport]
public static class TweenExtension
{
    /// <summary>Starts a tween that reports a number on its way from one value to another.</summary>
    public static Tweener To(float from, float to, float duration, TweenSetter<float> onUpdate) =>
        VirtualTweens.Float(from, to, duration, onUpdate);

    /// <summary>Kills the tweens with a text as their id, and gives their number.</summary>
    public static int KillByStringId(string id, bool complete = false) => Tweens.Kill(id, complete);

    /// <summary>Kills the tweens with a whole number as their id, and gives their number.</summary>
    public static int KillByIntId(int id, bool complete = false) => Tweens.Kill(id, complete);
}
