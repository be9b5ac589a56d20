using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>While it lives, textures with mip levels skip their largest ones, trading sharpness for speed.</summary>
[LuaExport]
public sealed class MipMapStreaming : Behaviour
{
    /// <summary>The most levels that streaming skips of a texture larger than the screen could show.</summary>
    public int maxLevel = 2;

    /// <summary>The levels that every texture with mip levels skips.</summary>
    public int masterLevel = 2;

    protected override void Start()
    {
        TextureQuality.IsStreaming = true;
        TextureQuality.MaxStreamingReduction = maxLevel;
        TextureQuality.MipLimit = masterLevel;
    }

    protected override void OnDestroy() => TextureQuality.MipLimit = maxLevel;
}
