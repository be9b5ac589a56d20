using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Slice2D;

/// <summary>Draws a body that can be sliced.</summary>
[LuaExport]
public class SliceRendererBase : Behaviour
{
    /// <summary>Draws the body anew after a cut; the base class draws nothing.</summary>
    public virtual void Render()
    {
    }
}
