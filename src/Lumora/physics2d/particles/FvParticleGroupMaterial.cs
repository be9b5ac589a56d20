using Fluvia;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>
/// How a group behaves as a whole; see <see cref="ParticleGroupFlags"/>. Written in place in scene files.
/// </summary>
[LuaExport]
[Serializable]
public sealed class FvParticleGroupMaterial
{
    public bool solid;
    public bool rigid;

    /// <summary>The flags as the library takes them.</summary>
    public int GetInt() => (int)((solid ? ParticleGroupFlags.Solid : 0) | (rigid ? ParticleGroupFlags.Rigid : 0));
}
