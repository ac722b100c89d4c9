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
        using var aes = CreateCipher(password);
        var bytes = aes.EncryptCbc(Encoding.UTF8.GetBytes(text), iv: aes.Key);
        Swap(bytes);
        return Convert.ToBase64String(bytes);
    }

    public static string Decrypt(string text, string password)
    {
        using var aes = CreateCipher(password);
        var bytes = Convert.FromBase64String(text);
        if (bytes.Length <= SecondSwapped)
            throw new CryptographicException("The text is shorter than one block.");
        Swap(bytes);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes, iv: aes.Key));
    }

    public static void Swap(byte[] bytes) =>
        (bytes[FirstSwapped], bytes[SecondSwapped]) = (bytes[SecondSwapped], bytes[FirstSwapped]);

    private static Aes CreateCipher(string password)
    {
        if (password.Length != PasswordLength)
            throw new CryptographicException($"The password must have {PasswordLength} characters.");
        var aes = Aes.Create();
        aes.Key = Encoding.Unicode.GetBytes(password);
        return aes;
    }
}
