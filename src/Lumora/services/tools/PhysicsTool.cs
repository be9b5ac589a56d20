using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>Casts rays into the 3D colliders, from the pointer through the main camera or from any point.</summary>
[LuaExport]
public static class PhysicsTool
{
    public static bool Linecast(Vector3 beginPos, Vector3 endPos, out RaycastHit hitInfo) =>
        Physics.Linecast(beginPos, endPos, out hitInfo);

    /// <summary>What the pointer's ray meets first on one layer, given by its number.</summary>
    public static RaycastHit? RayCastLayer(int distance, int layer) => RayCastLayers(distance, 1 << (layer & 31));

    /// <summary>What the pointer's ray meets first on the layers of a mask.</summary>
    public static RaycastHit? RayCastLayers(int distance, int layer) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit,
            distance, layer) ? hit : null;

    /// <summary>Draws the ray as a red line for a while, and casts it against one layer.</summary>
    public static RaycastHit? LineCastLayer(Vector3 origin, Vector3 drection, int distance, int layer)
    {
        Gizmos.DrawLine(origin, origin + drection * distance, Color.Red);
        return LineCastLayers(origin, drection, distance, 1 << (layer & 31));
    }

    public static RaycastHit? LineCastLayers(Vector3 origin, Vector3 drection, int distance, int layer) =>
        Physics.Raycast(new Ray(origin, drection), out var hit, distance, layer) ? hit : null;
}
