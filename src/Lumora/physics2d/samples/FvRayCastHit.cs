using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Where a ray met a fixture of a body, or a particle of a system; the body or system is the parent.</summary>
[LuaExport]
public readonly record struct FvRayCastHit(
    FvRayCastHitType WhatDidIHit, int ParentIndex, Vector3 Position, Vector3 Normal, int Index, float Fraction);
