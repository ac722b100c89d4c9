using System.Security.Cryptography;

namespace Tavolin.Storage;

/// <summary>The game's use of the <see cref="LevelCipher"/>: its password, and what a failure means.</summary>
public static class SafetyUtils
{
    public static string SecretKey => GameConfig.Current.game.levelPassword;

    public static string Decrypt(string text, string password) => LevelCipher.Decrypt(text, password);

    /// <summary>The enciphered text; a failure is logged and gives the empty text.</summary>
    public static string Encrypt(string text, string password)
    {
        try
        {
            return LevelCipher.Encrypt(text, password);
        }
        catch (CryptographicException failure)
        {
            Log.Warning(failure.ToString());
            return "";
        }
    }

    public static void Swap(byte[] bytes) => LevelCipher.Swap(bytes);
}
