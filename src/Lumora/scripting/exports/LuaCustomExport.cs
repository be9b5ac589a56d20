using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>The export lists of the tweening layer and of other packages.</summary>
public static class LuaCustomExport
{
    /// <summary>What scripts may call of the tweening layer.</summary>
    [LuaExport]
    public static readonly List<Type> tween_lua_call_cs_list =
    [
        typeof(AutoPlay),
        typeof(AxisConstraint),
        typeof(Ease),
        typeof(LogBehaviour),
        typeof(LoopType),
        typeof(PathMode),
        typeof(PathType),
        typeof(RotateMode),
        typeof(ScrambleMode),
        typeof(TweenType),
        typeof(UpdateType),
        typeof(Tweens),
        typeof(VirtualTweens),
        typeof(EaseFactory),
        typeof(Tweener),
        typeof(Tween),
        typeof(Sequence),
        typeof(TweenParameters),
        typeof(SequenceItem),
        typeof(VectorTweener),
        typeof(RotationTweener),
        typeof(ColorPair),
        typeof(TweenCallback),
        typeof(TweenControl),
        typeof(TweenSettings),
        typeof(TransformTweens),
        typeof(SpriteTweens),
        typeof(UITweens),
        typeof(TweenComponent),
        typeof(TweenAnimation),
        typeof(TweenPath),
        typeof(TweenVisualManager),
    ];

    [LuaExport]
    public static readonly List<Type> other_lua_call_cs_list = [];

    /// <summary>The tweening callbacks that Lua functions may stand for.</summary>
    [LuaExport]
    public static readonly List<Type> tween_cs_call_lua_list =
    [
        typeof(TweenGetter<float>),
        typeof(TweenSetter<float>),
        typeof(TweenGetter<double>),
        typeof(TweenSetter<double>),
        typeof(TweenGetter<int>),
        typeof(TweenSetter<int>),
        typeof(TweenGetter<Vector2>),
        typeof(TweenSetter<Vector2>),
        typeof(TweenGetter<Vector3>),
        typeof(TweenSetter<Vector3>),
        typeof(TweenGetter<Vector4>),
        typeof(TweenSetter<Vector4>),
        typeof(TweenGetter<Color>),
        typeof(TweenSetter<Color>),
        typeof(TweenGetter<ColorPair>),
        typeof(TweenSetter<ColorPair>),
        typeof(TweenGetter<Quaternion>),
        typeof(TweenSetter<Quaternion>),
        typeof(TweenGetter<Rect>),
        typeof(TweenSetter<Rect>),
        typeof(TweenGetter<RectOffset>),
        typeof(TweenSetter<RectOffset>),
    ];
}
