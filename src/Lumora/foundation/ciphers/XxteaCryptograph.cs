/*
 * Encrypts and decrypts byte arrays with a 16-byte key. The overloads for text, text keys and
 * Base64 reduce their arguments to bytes and end in the two byte-array methods, which the
 * interface methods call with the key of the settings. There ToWords packs the bytes, Encipher or
 * Decipher changes the words in place, and ToBytes unpacks them. The length kept in the last word
 * lets Decrypt cut off the padding.
 */
using System.Text;

namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>XXTEA over little-endian words, the last of which holds the plain length.</summary>
/// <remarks>Text stands for its UTF-8 bytes. A key is cut, or padded with zeros, to 16 bytes.</remarks>
public class XxteaCryptograph : IDecryptor, IEncryptor
{
    private const uint Delta = 0x9E3779B9;
    private const int WordSize = sizeof(uint);
    private const int KeyWords = 4;

    private static readonly Encoding Utf8 = Encoding.UTF8;

    public string AlgorithmName => "Xxtea";

    /// <summary>
    /// Reads the key on each call, so the object holds no state of its own.
    /// </summary>
    public byte[] Encrypt(byte[] buffer) => Encrypt(buffer, CipherSettings.Current.XxteaKey);

    public byte[]? Decrypt(byte[] buffer) => Decrypt(buffer, CipherSettings.Current.XxteaKey);

    public static byte[] Encrypt(byte[] data, byte[] key)
    {
        // Empty input stays empty, and the caller gets its own array back, not a copy.
        if (data.Length == 0)
        {
            return data;
        }

        // The extra word for the length also ensures the two words that Encipher needs. Five bytes
        // take two words plus one, so 12 bytes come out.
        var words = ToWords(data, WordsFor(data.Length) + 1);
        words[^1] = (uint)data.Length;
        Encipher(words, ToWords(key, KeyWords));
        return ToBytes(words);
    }

    /// <summary>The plain bytes, or null when the length found inside does not fit the data.</summary>
    public static byte[]? Decrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
        {
            return data;
        }

        var words = ToWords(data, WordsFor(data.Length));
        // A lone word leaves no room for data and is read as the length itself, so only the value
        // 0 passes the check below.
        if (words.Length > 1)
        {
            Decipher(words, ToWords(key, KeyWords));
        }
        // The length must end inside the last data word: three words give a room of 8, so 5 to 8
        // pass. The sign test matters when the room is 0, where -1 would pass the other two tests.
        var (length, room) = ((int)words[^1], (words.Length - 1) * WordSize);
        return length >= 0 && length > room - WordSize && length <= room ? ToBytes(words)[..length] : null;
    }

    public static byte[] Encrypt(byte[] data, string key) => Encrypt(data, Utf8.GetBytes(key));

    public static byte[] Encrypt(string data, byte[] key) => Encrypt(Utf8.GetBytes(data), key);

    public static byte[] Encrypt(string data, string key) => Encrypt(Utf8.GetBytes(data), key);

    public static string EncryptToBase64String(byte[] data, byte[] key) => Convert.ToBase64String(Encrypt(data, key));

    public static string EncryptToBase64String(byte[] data, string key) => Convert.ToBase64String(Encrypt(data, key));

    public static string EncryptToBase64String(string data, byte[] key) => Convert.ToBase64String(Encrypt(data, key));

    public static string EncryptToBase64String(string data, string key) => Convert.ToBase64String(Encrypt(data, key));

    public static byte[]? Decrypt(byte[] data, string key) => Decrypt(data, Utf8.GetBytes(key));

    /// <summary>
    /// Text that is not Base64 throws FormatException instead of giving null.
    /// </summary>
    public static byte[]? DecryptBase64String(string data, byte[] key) => Decrypt(Convert.FromBase64String(data), key);

    public static byte[]? DecryptBase64String(string data, string key) => Decrypt(Convert.FromBase64String(data), key);

    public static string DecryptToString(byte[] data, byte[] key) => ToText(Decrypt(data, key));

    public static string DecryptToString(byte[] data, string key) => ToText(Decrypt(data, key));

    public static string DecryptBase64StringToString(string data, byte[] key) => ToText(DecryptBase64String(data, key));

    public static string DecryptBase64StringToString(string data, string key) => ToText(DecryptBase64String(data, key));

    /// <summary>The bare cipher, in place, on a block of two words or more.</summary>
    internal static void Encipher(Span<uint> block, ReadOnlySpan<uint> key)
    {
        for (var round = 1u; round <= Rounds(block); round++)
        {
            // Words change in ascending order, so from the second word on, the left neighbour
            // already holds this round's value. The sums rely on wrapping at 32 bits.
            for (var index = 0; index < block.Length; index++)
            {
                block[index] += Mix(block, index, round * Delta, key);
            }
        }
    }

    private static void Decipher(Span<uint> block, ReadOnlySpan<uint> key)
    {
        // Undoes Encipher from the last round and last word backwards, so that each Mix sees the
        // same neighbours as it did there.
        for (var round = Rounds(block); round >= 1; round--)
        {
            for (var index = block.Length - 1; index >= 0; index--)
            {
                block[index] -= Mix(block, index, round * Delta, key);
            }
        }
    }

    /// <summary>
    /// Shorter blocks get more rounds: 32 for two words, 23 for three, 6 for more than 52.
    /// </summary>
    private static uint Rounds(ReadOnlySpan<uint> block) => (uint)(6 + 52 / block.Length);

    private static uint Mix(ReadOnlySpan<uint> block, int index, uint sum, ReadOnlySpan<uint> key)
    {
        // The block is a ring: the first and last words are neighbours, and in a block of two both
        // neighbours are the same word.
        var before = index == 0 ? block[^1] : block[index - 1];
        var after = index == block.Length - 1 ? block[0] : block[index + 1];
        // In round 1 the shifted sum ends in binary 10, so words 0, 1, 2 and 3 take key words 2,
        // 3, 0 and 1.
        var keyWord = key[(index ^ (int)(sum >> 2)) & 3];
        return (((before >> 5) ^ (after << 2)) + ((after >> 3) ^ (before << 4))) ^ ((sum ^ after) + (keyWord ^ before));
    }

    private static int WordsFor(int byteCount) => (byteCount + WordSize - 1) / WordSize;

    private static uint[] ToWords(byte[] bytes, int count)
    {
        var words = new uint[count];
        for (var index = 0; index < Math.Min(bytes.Length, count * WordSize); index++)
        {
            // The first byte goes into the lowest bits: 01 02 03 04 05 becomes 0x04030201 and
            // 0x00000005, the missing bytes staying zero.
            words[index / WordSize] |= (uint)bytes[index] << (index % WordSize * 8);
        }
        return words;
    }

    private static byte[] ToBytes(uint[] words)
    {
        var bytes = new byte[words.Length * WordSize];
        for (var index = 0; index < words.Length; index++)
        {
            Util.ToBytes(bytes, words[index], index * WordSize);
        }
        return bytes;
    }

    /// <summary>
    /// The text forms throw where Decrypt would answer null.
    /// </summary>
    private static string ToText(byte[]? plain) =>
        Utf8.GetString(plain ?? throw new ArgumentNullException(nameof(plain), "The data does not decipher."));
}
