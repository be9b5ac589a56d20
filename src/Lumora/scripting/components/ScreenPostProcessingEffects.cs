using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Hands its camera's picture to a script, which draws the finished picture, through a material or not.</summary>
[LuaExport]
public sealed class ScreenPostProcessingEffects : Behaviour, IImageEffect
{
    /// <summary>The script's table, which the callback receives as its first argument.</summary>
    public LuaTable? scriptEnv;

    /// <summary>The script's function "onRenderImage"; without one the camera's picture is shown as it is.</summary>
    public Action<LuaTable, RenderTexture, RenderTexture>? onRenderImage;

    /// <summary>Keeps the script's table and reads its function "onRenderImage".</summary>
    public void Init(LuaTable thisLuaScript)
    {
        ArgumentNullException.ThrowIfNull(thisLuaScript);
        scriptEnv = thisLuaScript;
        onRenderImage = thisLuaScript.Get<Action<LuaTable, RenderTexture, RenderTexture>>("onRenderImage");
    }

    /// <summary>Lets the script draw the destination; one that draws nothing leaves the source on the screen.</summary>
    public void OnRenderImage(RenderTexture source, RenderTexture destination)
    {
        if (onRenderImage is { } callback && scriptEnv is { IsValid: true } table)
        {
            callback(table, source, destination);
        }
    }

    protected override void OnDestroy()
    {
        // A held function keeps the script's environment open, so it goes with the component.
        (onRenderImage, scriptEnv) = (null, null);
    }
}
