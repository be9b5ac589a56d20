/*
 * Finds, by exact type, a writer that turns an engine value into JSON by way of an anonymous
 * object holding just the chosen members. Find searches the table for a Projection, whose
 * Serialize builds that object and passes it to LMJsonSerializer. JsonConversion calls Find too,
 * only to learn whether a type is written with lower-case names.
 */
using Omnir;

namespace Lumora;

/// <summary>The JSON forms of the engine's small value types.</summary>
internal static class EngineValueSerializers
{
    /// <summary>
    /// JsonConversion.ToRecord looks fields up by their name with the first letter lowered, so a
    /// key here must keep that form, as Width gives width.
    /// </summary>
    private static readonly ILMJsonCustomSerializer[] All =
    [
        new Projection<Quaternion>(value => new { x = value.X, y = value.Y, z = value.Z, w = value.W }),
        new Projection<Vector4>(value => new { x = value.X, y = value.Y, z = value.Z, w = value.W }),
        new Projection<Vector3>(value => new { x = value.X, y = value.Y, z = value.Z }),
        new Projection<Vector3Int>(value => new { x = value.X, y = value.Y, z = value.Z }),
        new Projection<Vector2>(value => new { x = value.X, y = value.Y }),
        new Projection<Vector2Int>(value => new { x = value.X, y = value.Y }),
        new Projection<Rect>(value => new { x = value.X, y = value.Y, width = value.Width, height = value.Height }),
        new Projection<RectInt>(value => new { x = value.X, y = value.Y, width = value.Width, height = value.Height }),
        new Projection<Bounds>(value => new { center = value.Center, size = value.Size }),
        new Projection<BoundsInt>(value => new { position = value.Position, size = value.Size }),
        new Projection<Color>(value => new { r = value.R, g = value.G, b = value.B, a = value.A }),
        new Projection<Color32>(value => new { r = value.R, g = value.G, b = value.B, a = value.A }),
    ];

    /// <summary>
    /// A type outside the table, a nullable form included, gives null.
    /// </summary>
    public static ILMJsonCustomSerializer? Find(Type type) =>
        Array.Find(All, serializer => serializer.TargetType == type);

    private sealed class Projection<T>(Func<T, object> members) : ILMJsonCustomSerializer
    {
        public Type TargetType => typeof(T);

        /// <summary>
        /// No caller's options reach the members, since null is passed on.
        /// </summary>
        public string Serialize(object value) => LMJsonSerializer.Serialize(members((T)value), options: null);
    }
}
