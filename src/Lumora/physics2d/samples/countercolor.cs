using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

#pragma warning disable CS8981 // Scenes name the component in lower case.

/// <summary>Colours every text mesh on its object and below.</summary>
[LuaExport]
public sealed class countercolor : Behaviour
{
    public Color _Color = Color.White;

    protected override void Start() => Array.ForEach(GetComponentsInChildren<TextMesh>(), text => text.Color = _Color);
}
