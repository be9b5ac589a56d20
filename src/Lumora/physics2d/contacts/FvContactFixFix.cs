using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Two fixtures that touch, or that parted in this step. The normal points from A to B.</summary>
[LuaExport]
public readonly record struct FvContactFixFix(
    int BodyAIndex, int FixtureAIndex, int BodyBIndex, int FixtureBIndex,
    Vector3 ManifoldPoint1, Vector3 ManifoldPoint2, Vector3 Normal, bool IsTouching);
