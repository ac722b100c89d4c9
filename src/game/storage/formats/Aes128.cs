using System.Security.Cryptography;

namespace Tavolin.Storage;

/// <summary>
/// AES with a 128-bit key, in CBC mode with PKCS #7 padding, in plain code. The system's cipher would bring the whole
/// of the platform's cryptography library into memory for the few kilobytes of levels that are read with it.
/// </summary>
public sealed class Aes128
{
    public const int BlockSize = 16;

    private const int Rounds = 10;

    private static readonly byte[] Box = new byte[256];
    private static readonly byte[] InverseBox = new byte[256];

    private readonly byte[] keys = new byte[BlockSize * (Rounds + 1)];

    static Aes128()
    {
        // The substitution is the multiplicative inverse in GF(2^8), followed by an affine map. The powers of 3 run
        // through every value but 0, so the inverse of 3^i is 3^(255 - i).
        Span<byte> powers = stackalloc byte[255];
        powers[0] = 1;
        for (var i = 1; i < powers.Length; i++)
            powers[i] = Multiply(powers[i - 1], 3);
        Span<byte> inverses = stackalloc byte[256];
        inverses[0] = 0;
        for (var i = 0; i < powers.Length; i++)
            inverses[powers[i]] = powers[(255 - i) % 255];

        for (var value = 0; value < 256; value++)
        {
            var inverse = inverses[value];
            var mixed = inverse;
            for (var turn = 1; turn <= 4; turn++)
                mixed ^= (byte)((inverse << turn) | (inverse >> (8 - turn)));
            Box[value] = (byte)(mixed ^ 0x63);
            InverseBox[Box[value]] = (byte)value;
        }
    }

    public Aes128(ReadOnlySpan<byte> key)
    {
        if (key.Length != BlockSize)
            throw new CryptographicException($"The key must have {BlockSize} bytes.");

        key.CopyTo(keys);
        byte round = 1;
        for (var at = BlockSize; at < keys.Length; at += 4)
        {
            Span<byte> word = keys.AsSpan(at - 4, 4).ToArray();
            if (at % BlockSize == 0)
            {
                (word[0], word[1], word[2], word[3]) = ((byte)(Box[word[1]] ^ round), Box[word[2]], Box[word[3]], Box[word[0]]);
                round = Multiply(round, 2);
            }

            for (var i = 0; i < 4; i++)
                keys[at + i] = (byte)(keys[at + i - BlockSize] ^ word[i]);
        }
    }

    public byte[] EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv)
    {
        var padding = BlockSize - plain.Length % BlockSize;
        var cipher = new byte[plain.Length + padding];
        plain.CopyTo(cipher);
        cipher.AsSpan(plain.Length).Fill((byte)padding);

        var chain = iv;
        for (var at = 0; at < cipher.Length; at += BlockSize)
        {
            var block = cipher.AsSpan(at, BlockSize);
            for (var i = 0; i < BlockSize; i++)
                block[i] ^= chain[i];
            Encrypt(block);
            chain = block;
        }

        return cipher;
    }

    /// <exception cref="CryptographicException">The text is not whole blocks, or its padding is wrong.</exception>
    public byte[] DecryptCbc(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv)
    {
        if (cipher.Length == 0 || cipher.Length % BlockSize != 0)
            throw new CryptographicException("The text is not a whole number of blocks.");

        var plain = cipher.ToArray();
        for (var at = 0; at < plain.Length; at += BlockSize)
        {
            var block = plain.AsSpan(at, BlockSize);
            Decrypt(block);
            var chain = at == 0 ? iv : cipher.Slice(at - BlockSize, BlockSize);
            for (var i = 0; i < BlockSize; i++)
                block[i] ^= chain[i];
        }

        var padding = plain[^1];
        if (padding is 0 or > BlockSize || plain.AsSpan(plain.Length - padding).ContainsAnyExcept(padding))
            throw new CryptographicException("Padding is invalid and cannot be removed.");
        return plain[..^padding];
    }

    private void Encrypt(Span<byte> block)
    {
        AddKey(block, 0);
        for (var round = 1; round <= Rounds; round++)
        {
            for (var i = 0; i < BlockSize; i++)
                block[i] = Box[block[i]];
            ShiftRows(block, 1);
            if (round < Rounds)
                MixColumns(block, 2, 3, 1, 1);
            AddKey(block, round);
        }
    }

    private void Decrypt(Span<byte> block)
    {
        AddKey(block, Rounds);
        for (var round = Rounds - 1; round >= 0; round--)
        {
            ShiftRows(block, 3);
            for (var i = 0; i < BlockSize; i++)
                block[i] = InverseBox[block[i]];
            AddKey(block, round);
            if (round > 0)
                MixColumns(block, 14, 11, 13, 9);
        }
    }

    private void AddKey(Span<byte> block, int round)
    {
        for (var i = 0; i < BlockSize; i++)
            block[i] ^= keys[round * BlockSize + i];
    }

    /// <summary>Turns row r of the column-major state left by r times the step: 1 to encrypt, 3 to undo it.</summary>
    private static void ShiftRows(Span<byte> block, int step)
    {
        Span<byte> state = stackalloc byte[BlockSize];
        block.CopyTo(state);
        for (var column = 0; column < 4; column++)
        {
            for (var row = 1; row < 4; row++)
                block[column * 4 + row] = state[(column + row * step) % 4 * 4 + row];
        }
    }

    /// <summary>Multiplies each column by the circulant matrix of the four factors.</summary>
    private static void MixColumns(Span<byte> block, byte a, byte b, byte c, byte d)
    {
        for (var at = 0; at < BlockSize; at += 4)
        {
            var (s0, s1, s2, s3) = (block[at], block[at + 1], block[at + 2], block[at + 3]);
            block[at] = (byte)(Multiply(s0, a) ^ Multiply(s1, b) ^ Multiply(s2, c) ^ Multiply(s3, d));
            block[at + 1] = (byte)(Multiply(s0, d) ^ Multiply(s1, a) ^ Multiply(s2, b) ^ Multiply(s3, c));
            block[at + 2] = (byte)(Multiply(s0, c) ^ Multiply(s1, d) ^ Multiply(s2, a) ^ Multiply(s3, b));
            block[at + 3] = (byte)(Multiply(s0, b) ^ Multiply(s1, c) ^ Multiply(s2, d) ^ Multiply(s3, a));
        }
    }

    /// <summary>The product in GF(2^8) modulo x^8 + x^4 + x^3 + x + 1.</summary>
    private static byte Multiply(byte x, byte y)
    {
        var product = 0;
        for (int a = x, b = y; b != 0; b >>= 1, a = (a << 1) ^ ((a & 0x80) != 0 ? 0x11B : 0))
            product ^= (b & 1) != 0 ? a : 0;
        return (byte)product;
    }
}
