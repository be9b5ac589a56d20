using Omnir;
using Omnir.Lua;

namespace Lumora.AnimationPreview;

/// <summary>Gives an animated object the data that says which clips it and its variants play together.</summary>
[LuaExport]
public sealed class AnimationSyncData : Behaviour
{
    public AnimationSyncDataAsset? data;
}
