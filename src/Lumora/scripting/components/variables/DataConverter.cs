/*
 * Converts the values of variables to stored text and back. VariableKind pairs a GetString
 * overload with the To method of the same type, and Variable and LMVariables call them through it.
 * The text carries no type tag, so it must be read with the method that matches the one that wrote
 * it. Types made of floats share Encode and Floats, and the order of components in both directions
 * must stay the same or saved scenes would read wrongly.
 */
using System.Buffers.Binary;
using System.Text;
using Omnir;

namespace Lumora.Framework.Scripting;

/// <summary>
/// The text form of a variable: the Base64 of its little-endian bytes. Text that is empty, damaged or too short reads
/// as the type's default.
/// </summary>
public static class DataConverter
{
    /// <summary>
    /// True becomes the single byte 1, which is "AQ==".
    /// </summary>
    public static string GetString(bool value) => Convert.ToBase64String([(byte)(value ? 1 : 0)]);

    /// <summary>
    /// Takes four bytes whatever the value: 1 is stored as 01 00 00 00, which is "AQAAAA==".
    /// </summary>
    public static string GetString(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return Convert.ToBase64String(bytes);
    }

    public static string GetString(float value) => Encode(value);

    /// <summary>
    /// Null is written like the empty string, so it comes back as "" and not as null.
    /// </summary>
    public static string GetString(string? value) => Convert.ToBase64String(Encoding.UTF8.GetBytes(value ?? ""));

    public static string GetString(Color value) => Encode(value.R, value.G, value.B, value.A);

    public static string GetString(Vector2 value) => Encode(value.X, value.Y);

    public static string GetString(Vector3 value) => Encode(value.X, value.Y, value.Z);

    public static string GetString(Vector4 value) => Encode(value.X, value.Y, value.Z, value.W);

    public static string GetString(Rect value) => Encode(value.X, value.Y, value.Width, value.Height);

    public static string GetString(AssetReference? value) => GetString(value?.AssetGuid);

    /// <summary>
    /// Any first byte other than 0 counts as true; an empty array does not match the pattern and
    /// gives false.
    /// </summary>
    public static bool ToBoolean(string? text) => Decode(text) is [not 0, ..];

    /// <summary>
    /// The read fails on fewer than four bytes, which gives 0; bytes after the fourth are ignored.
    /// </summary>
    public static int ToInt32(string? text) =>
        BinaryPrimitives.TryReadInt32LittleEndian(Decode(text), out var value) ? value : 0;

    public static float ToSingle(string? text) => Floats(text) is [var value, ..] ? value : 0;

    public static string ToString(string? text) => Encoding.UTF8.GetString(Decode(text));

    /// <summary>The default is opaque white.</summary>
    public static Color ToColor(string? text) =>
        Floats(text) is [var r, var g, var b, var a, ..] ? new Color(r, g, b, a) : Color.White;

    public static Vector2 ToVector2(string? text) => Floats(text) is [var x, var y, ..] ? new Vector2(x, y) : default;

    public static Vector3 ToVector3(string? text) =>
        Floats(text) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : default;

    public static Vector4 ToVector4(string? text) =>
        Floats(text) is [var x, var y, var z, var w, ..] ? new Vector4(x, y, z, w) : default;

    public static Rect ToRect(string? text) =>
        Floats(text) is [var x, var y, var width, var height, ..] ? new Rect(x, y, width, height) : default;

    public static AssetReference ToAssetReference(string? text) => new(ToString(text));

    private static string Encode(params ReadOnlySpan<float> values)
    {
        Span<byte> bytes = stackalloc byte[values.Length * sizeof(float)];
        for (var i = 0; i < values.Length; i++)
        {
            // Each float starts at four times its index, so a Vector2 puts X at byte 0 and Y at
            // byte 4.
            BinaryPrimitives.WriteSingleLittleEndian(bytes[(i * sizeof(float))..], values[i]);
        }
        return Convert.ToBase64String(bytes);
    }

    private static byte[] Decode(string? text)
    {
        // Base64 makes at most three bytes from four characters, so a buffer as long as the text
        // is large enough and a failure means malformed text. "AQAAAA==" gets 8 bytes, of which
        // the slice keeps 4.
        var bytes = new byte[text?.Length ?? 0];
        return Convert.TryFromBase64String(text ?? "", bytes, out var length) ? bytes[..length] : [];
    }

    /// <summary>
    /// A last piece of fewer than four bytes is dropped: 10 bytes give two floats, enough for
    /// ToVector2, while ToVector3 falls back to its default.
    /// </summary>
    private static float[] Floats(string? text) =>
    [
        .. Decode(text).Chunk(sizeof(float))
            .Where(bytes => bytes.Length == sizeof(float))
            .Select(bytes => BinaryPrimitives.ReadSingleLittleEndian(bytes)),
    ];
}
