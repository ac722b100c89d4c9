/*
 * Compares `Aes128` with the platform's AES in CBC mode, in both directions, and checks that
 * malformed text is refused with an exception.
 */
using System.Security.Cryptography;

namespace Tavolin.Tests.Storage;

/// <summary>The cipher of the packaged levels, against the system's own.</summary>
public sealed class CipherTests
{
    [Fact]
    public void ItEnciphersAndDeciphersAsTheSystemsCipherDoesAtEveryLengthOfPadding()
    {
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        var random = new Random(7);
        var key = new byte[Aes128.BlockSize];
        random.NextBytes(key);
        using var system = Aes.Create();
        system.Key = key;
        var cipher = new Aes128(key);

        // Lengths 0 to 48 meet every padding from 1 to 16 bytes; a length of whole blocks gains a
        // full block of padding.
        for (var length = 0; length <= 3 * Aes128.BlockSize; length++)
        {
            var plain = new byte[length];
            random.NextBytes(plain);
            var expected = system.EncryptCbc(plain, key);

            Assert.Equal(expected, cipher.EncryptCbc(plain, key));
            Assert.Equal(plain, cipher.DecryptCbc(expected, key));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(-1)]
    public void ATextThatIsNotWholeBlocksOrIsBadlyPaddedIsRefused(int change)
    {
        var key = new byte[Aes128.BlockSize];
        var cipher = new Aes128(key);
        var text = change < 0 ? cipher.EncryptCbc("a level"u8, key)[..^1] : cipher.EncryptCbc(new byte[change], key);
        // Both texts are a single block here, so changing one enciphered byte garbles all of it,
        // padding included. The -1 row instead cuts 16 bytes to 15.
        if (change >= 0)
            text[^1] ^= 0x5A;

        Assert.Throws<CryptographicException>(() => cipher.DecryptCbc(text, key));
    }
}
