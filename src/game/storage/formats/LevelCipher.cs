using System.Security.Cryptography;
using System.Text;

namespace Tavolin.Storage;

/// <summary>The scheme that keeps the packaged answers from a casual look: AES-128 in CBC mode, a byte swap, Base64.</summary>
public static class LevelCipher
{
    public const int PasswordLength = 8;

    private const int FirstSwapped = 3;
    private const int SecondSwapped = 11;

    public static string Encrypt(string text, string password)
    {
        var key = Key(password);
        var bytes = new Aes128(key).EncryptCbc(Encoding.UTF8.GetBytes(text), iv: key);
        Swap(bytes);
        return Convert.ToBase64String(bytes);
    }

    public static string Decrypt(string text, string password)
    {
        var key = Key(password);
        var bytes = Convert.FromBase64String(text);
        if (bytes.Length <= SecondSwapped)
            throw new CryptographicException("The text is shorter than one block.");
        Swap(bytes);
        return Encoding.UTF8.GetString(new Aes128(key).DecryptCbc(bytes, iv: key));
    }

    public static void Swap(byte[] bytes) =>
        (bytes[FirstSwapped], bytes[SecondSwapped]) = (bytes[SecondSwapped], bytes[FirstSwapped]);

    /// <summary>The password's UTF-16 bytes, which also serve as the first block's chain.</summary>
    private static byte[] Key(string password) => password.Length == PasswordLength
        ? Encoding.Unicode.GetBytes(password)
        : throw new CryptographicException($"The password must have {PasswordLength} characters.");
}
