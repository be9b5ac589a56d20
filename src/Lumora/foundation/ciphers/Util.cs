/*
 * Stateless helpers whose byte order is fixed rather than taken from the machine, so the same
 * words give the same bytes on any platform.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>The wrapping, little-endian arithmetic on 32-bit words that the ciphers are made of.</summary>
public static class Util
{
    /// <summary>Rotates left.</summary>
    public static uint Rotate(uint v, int c) => BitOperations.RotateLeft(v, c);

    public static uint XOr(uint v, uint w) => v ^ w;

    /// <summary>
    /// Wraps even in a checked build: 0xFFFFFFFF + 1 gives 0.
    /// </summary>
    public static uint Add(uint v, uint w) => unchecked(v + w);

    public static uint AddOne(uint v) => Add(v, 1);

    public static uint U8To32Little(ReadOnlySpan<byte> bytes, int offset) =>
        BinaryPrimitives.ReadUInt32LittleEndian(bytes[offset..]);

    /// <summary>
    /// Throws when fewer than four bytes remain from the offset on.
    /// </summary>
    public static void ToBytes(Span<byte> output, uint value, int offset) =>
        BinaryPrimitives.WriteUInt32LittleEndian(output[offset..], value);
}
