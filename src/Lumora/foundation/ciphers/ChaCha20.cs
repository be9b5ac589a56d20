using System.Text;

namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>The stream cipher of RFC 7539, for one thread at a time.</summary>
/// <remarks>
/// Every call starts on a fresh 64-byte block, so data must be deciphered in the pieces it was enciphered in.
/// </remarks>
public sealed class ChaCha20 : IDisposable
{
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int BlockLength = 64;
    private const int CounterWord = 12;
    private const int DefaultChunkSize = 1024;

    private bool isDisposed;

    public ChaCha20(byte[] key, byte[] nonce, uint counter)
    {
        CheckLength(key, "Key", KeyLength);
        CheckLength(nonce, "Nonce", NonceLength);

        byte[] initial = [.. "expand 32-byte k"u8, .. key, 0, 0, 0, 0, .. nonce];
        for (var word = 0; word < State.Length; word++)
        {
            State[word] = Util.U8To32Little(initial, word * sizeof(uint));
        }
        State[CounterWord] = counter;
        Array.Clear(initial);
    }

    ~ChaCha20() => Array.Clear(State);

    /// <summary>The sixteen words: constant, key, block counter and nonce.</summary>
    public uint[] State { get; } = new uint[16];

    public void EncryptBytes(byte[] output, byte[] input, int numBytes)
    {
        CheckInput(input, numBytes);
        if (output is null)
        {
            throw new ArgumentNullException(nameof(output), "Output cannot be null");
        }
        if (output.Length < numBytes)
        {
            throw new ArgumentOutOfRangeException(
                nameof(output), $"Output byte array should be able to take at least {numBytes}");
        }

        Span<byte> keystream = stackalloc byte[BlockLength];
        for (var index = 0; index < numBytes; index++)
        {
            if (index % BlockLength == 0)
            {
                NextBlock(keystream);
            }
            output[index] = (byte)(input[index] ^ keystream[index % BlockLength]);
        }
    }

    public void EncryptBytes(byte[] output, byte[] input) => EncryptBytes(output, input, LengthOf(input));

    public byte[] EncryptBytes(byte[] input, int numBytes)
    {
        CheckInput(input, numBytes);
        var output = new byte[numBytes];
        EncryptBytes(output, input, numBytes);
        return output;
    }

    public byte[] EncryptBytes(byte[] input) => EncryptBytes(input, LengthOf(input));

    public byte[] EncryptString(string input) => EncryptBytes(Encoding.UTF8.GetBytes(input));

    public void EncryptStream(Stream output, Stream input, int chunkSize = DefaultChunkSize)
    {
        // Whole chunks, however little each read gives: a short read would otherwise shift the keystream.
        var chunk = new byte[chunkSize];
        while (input.ReadAtLeast(chunk, chunkSize, throwOnEndOfStream: false) is > 0 and var count)
        {
            EncryptBytes(chunk, chunk, count);
            output.Write(chunk, 0, count);
        }
    }

    public async Task EncryptStreamAsync(Stream output, Stream input, int chunkSize = DefaultChunkSize)
    {
        var chunk = new byte[chunkSize];
        while (await input.ReadAtLeastAsync(chunk, chunkSize, throwOnEndOfStream: false) is > 0 and var count)
        {
            EncryptBytes(chunk, chunk, count);
            await output.WriteAsync(chunk.AsMemory(0, count));
        }
    }

    public void DecryptBytes(byte[] output, byte[] input, int numBytes) => EncryptBytes(output, input, numBytes);

    public void DecryptBytes(byte[] output, byte[] input) => EncryptBytes(output, input);

    public byte[] DecryptBytes(byte[] input, int numBytes) => EncryptBytes(input, numBytes);

    public byte[] DecryptBytes(byte[] input) => EncryptBytes(input);

    public string DecryptUTF8ByteArray(byte[] input) => Encoding.UTF8.GetString(DecryptBytes(input));

    public void DecryptStream(Stream output, Stream input, int chunkSize = DefaultChunkSize) =>
        EncryptStream(output, input, chunkSize);

    public Task DecryptStreamAsync(Stream output, Stream input, int chunkSize = DefaultChunkSize) =>
        EncryptStreamAsync(output, input, chunkSize);

    /// <summary>Wipes the key from the state.</summary>
    public void Dispose()
    {
        Array.Clear(State);
        isDisposed = true;
        GC.SuppressFinalize(this);
    }

    private static void CheckLength(byte[]? bytes, string name, int length)
    {
        if (bytes is null)
        {
            throw new ArgumentNullException(null, $"{name} is null");
        }
        if (bytes.Length != length)
        {
            throw new ArgumentException($"{name} length must be {length}. Actual: {bytes.Length}");
        }
    }

    private static int LengthOf(byte[]? input) =>
        input?.Length ?? throw new ArgumentNullException(nameof(input), "Input cannot be null");

    private static void QuarterRound(Span<uint> x, int a, int b, int c, int d)
    {
        Step(x, a, b, d, 16);
        Step(x, c, d, b, 12);
        Step(x, a, b, d, 8);
        Step(x, c, d, b, 7);

        static void Step(Span<uint> x, int sum, int addend, int mixed, int bits)
        {
            x[sum] = Util.Add(x[sum], x[addend]);
            x[mixed] = Util.Rotate(Util.XOr(x[mixed], x[sum]), bits);
        }
    }

    private void CheckInput(byte[] input, int numBytes)
    {
        if (isDisposed)
        {
            throw new ArgumentException("The ChaCha state has been disposed");
        }
        if (numBytes > LengthOf(input) || numBytes < 0)
        {
            throw new ArgumentOutOfRangeException(
                nameof(numBytes), "The number of bytes to read must be between [0..input.Length]");
        }
    }

    private void NextBlock(Span<byte> keystream)
    {
        Span<uint> x = stackalloc uint[State.Length];
        State.CopyTo(x);
        for (var doubleRound = 0; doubleRound < 10; doubleRound++)
        {
            QuarterRound(x, 0, 4, 8, 12);
            QuarterRound(x, 1, 5, 9, 13);
            QuarterRound(x, 2, 6, 10, 14);
            QuarterRound(x, 3, 7, 11, 15);
            QuarterRound(x, 0, 5, 10, 15);
            QuarterRound(x, 1, 6, 11, 12);
            QuarterRound(x, 2, 7, 8, 13);
            QuarterRound(x, 3, 4, 9, 14);
        }
        for (var word = 0; word < State.Length; word++)
        {
            Util.ToBytes(keystream, Util.Add(x[word], State[word]), word * sizeof(uint));
        }

        State[CounterWord] = Util.AddOne(State[CounterWord]);
        if (State[CounterWord] == 0)
        {
            State[CounterWord + 1] = Util.AddOne(State[CounterWord + 1]);
        }
    }
}
