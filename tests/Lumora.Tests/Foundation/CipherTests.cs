/*
 * Checks the ciphers against published vectors where there are some, and by round trips and
 * altered input elsewhere. The vectors pin the exact bytes, so data written by another
 * implementation of the same algorithm stays readable. The property tests cover what vectors
 * cannot: empty and odd lengths, and input that was never encrypted.
 */
using System.Runtime.InteropServices;
using CsCheck;
using Lumora.Framework.Base.Security;
using Lumora.Framework.Base.Security.Cryptography;
using Lumora.Prefs;

namespace Lumora.Tests.Foundation;

public sealed class CipherTests
{
    /// <summary>
    /// The bytes 0 to 31, which serve as the ChaCha20 key, as sample data and, cut to 16, as the
    /// AES initialisation vector.
    /// </summary>
    private static readonly byte[] Counting = [.. Enumerable.Range(0, 32).Select(value => (byte)value)];

    [Theory]
    [InlineData("00000000000000000000000000000000", "0000000000000000", "ab043705808c5d57")]
    [InlineData("0102040810204080fffefcf8f0e0c080", "0000000000000000", "d1e78be2c746728a")]
    [InlineData("9e3779b99b9773e9b979379e6b695156", "ffffffffffffffff", "67ed0ea8e8973fc5")]
    public void Xxtea_gives_the_published_blocks(string key, string plain, string expected)
    {
        var block = Convert.FromHexString(plain);

        // Works in place: the cast gives a view of the same bytes as 32-bit words, so block itself
        // holds the result afterwards.
        XxteaCryptograph.Encipher(
            MemoryMarshal.Cast<byte, uint>(block.AsSpan()), MemoryMarshal.Cast<byte, uint>(Convert.FromHexString(key)));

        Assert.Equal(expected, Convert.ToHexStringLower(block));
    }

    [Fact]
    public void Xxtea_appends_the_length_and_pads_or_cuts_the_key()
    {
        const string Plain = "Hello World! 你好，中国！";
        const string Published = "QncB1C0rHQoZ1eRiPM4dsZtRi9pNrp7sqvX76cFXvrrIHXL6";

        // The text is 31 bytes in UTF-8; padded to 32 and followed by a 4-byte length it makes 36
        // bytes, hence the 48 Base64 characters.
        Assert.Equal(Published, XxteaCryptograph.EncryptToBase64String(Plain, "1234567890"));
        // Ten characters and six zeros fill the 16 key bytes, so this key equals the short one
        // padded with zeros, and what follows is cut off.
        Assert.Equal(Plain, XxteaCryptograph.DecryptBase64StringToString(Published, "1234567890\0\0\0\0\0\0ignored"));
        // A wrong key gives null instead of garbage or an exception.
        Assert.Null(XxteaCryptograph.DecryptBase64String(Published, "another key"));
        Assert.Equal(XxteaCryptograph.Encrypt(Counting, "kolb"), new XxteaCryptograph().Encrypt(Counting));
    }

    [Theory]
    [InlineData(ESecurity.LowLevel)]
    [InlineData(ESecurity.XXtea)]
    public void Script_ciphers_are_repeatable_reversible_and_take_any_bytes(ESecurity kind)
    {
        var (encryptor, decryptor) = (CryptographCache.GetEncryptor(kind)!, CryptographCache.GetDecryptor(kind)!);

        // Lengths from 0 to 70 include the empty array and sizes that do not fill a word. Equal
        // input must give equal output, so these ciphers may not mix in anything random, and
        // decrypting bytes that were never encrypted must not throw.
        Gen.Byte.Array[0, 70].Sample(bytes =>
        {
            Assert.Equal(encryptor.Encrypt(bytes), encryptor.Encrypt(bytes));
            Assert.Equal(bytes, decryptor.Decrypt(encryptor.Encrypt(bytes)));
            Assert.Null(Record.Exception(() => decryptor.Decrypt(bytes)));
        });
    }

    [Fact]
    public void The_low_level_cipher_notices_a_change_in_any_byte()
    {
        var cipher = new LowLevelCryptograph();

        // Goes through the 32 data bytes and the overhead as well, flipping the lowest bit of one
        // byte in a fresh cipher text each time; the answer to a damaged text is an empty array.
        Assert.All(Enumerable.Range(0, Counting.Length + LowLevelCryptograph.Overhead), position =>
        {
            var altered = cipher.Encrypt(Counting);
            altered[position] ^= 1;
            Assert.Empty(cipher.Decrypt(altered));
        });
    }

    [Fact]
    public void ChaCha20_gives_the_cipher_text_of_RFC_7539()
    {
        const string Plain = "Ladies and Gentlemen of the class of '99: If I could offer you only one tip for the "
            + "future, sunscreen would be it.";
        var expected = Convert.FromHexString(
            "6e2e359a2568f98041ba0728dd0d6981e97e7aec1d4360c20a27afccfd9fae0bf91b65c5524733ab8f593dabcd62b3571639d624"
            + "e65152ab8f530c359f0861d807ca0dbf500d6a6156a38e088a22b65e52bc514d16ccf806818ce91ab77937365af90bbf74a35b"
            + "e6b40b8eedf2785e42874d");
        var nonce = Convert.FromHexString("000000000000004a00000000");
        var streamed = new MemoryStream();

        // The text is 114 bytes, so chunks of 64 split it into 64 and 50 and show that the key
        // stream continues correctly across a chunk border. The next check needs a new cipher, as
        // this one's counter has moved on.
        new ChaCha20(Counting, nonce, 1).DecryptStream(streamed, new MemoryStream(expected), chunkSize: 64);

        Assert.Equal(expected, new ChaCha20(Counting, nonce, 1).EncryptString(Plain));
        Assert.Equal(Plain, System.Text.Encoding.ASCII.GetString(streamed.ToArray()));
    }

    [Fact]
    public void ChaCha20_carries_its_counter_and_refuses_misuse()
    {
        // The block counter starts at its highest value, so a single block makes it overflow.
        var cipher = new ChaCha20(Counting, new byte[12], uint.MaxValue);

        cipher.EncryptBytes([1]);
        // Even one byte uses up a whole block: word 12 wraps to 0 and the carry goes into word 13.
        Assert.Equal([0u, 1u], cipher.State[12..14]);

        cipher.Dispose();
        Assert.Throws<ArgumentException>(() => cipher.EncryptBytes([1]));
        Assert.Equal(
            "Key length must be 32. Actual: 16",
            Record.Exception(() => new ChaCha20(new byte[16], new byte[12], 0))?.Message);
    }

    [Fact]
    public void The_preference_cipher_gives_the_published_AES_CBC_block()
    {
        var cipher = new DefaultEncryptor(Convert.FromHexString("2b7e151628aed2a6abf7158809cf4f3c"), Counting[..16]);

        var encoded = cipher.Encode(Convert.FromHexString("6bc1bee22e409f96e93d7e117393172a"));

        // Compares only the first block, the one that the published vector covers.
        Assert.Equal("7649abac8119b246cee98e9b12e9197d", Convert.ToHexStringLower(encoded[..16]));
    }
}
