using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A component that stands for something in the physics world.</summary>
[LuaExport]
public abstract class FvThing : Behaviour
{
    /// <summary>The library's handle of what the component created; zero before that.</summary>
    public nint ThingPtr { get; protected set; }

    public nint GetPtr() => ThingPtr;

    public abstract void Delete();
}
