/*
 * Turns text into Base64 cipher text and back with AES in CBC mode. Both directions take their key
 * from CreateCipher and share one initialisation vector, so equal text under an equal phrase gives
 * equal output. Stored values stay readable only while the vector and every derivation setting
 * remain unchanged.
 */
using System.Security.Cryptography;
using System.Text;

namespace Cellmunch.Game.Player.Profile;

/// <summary>AES-256 under a pass phrase. It keeps a stored value from being edited by hand; it is no place for secrets.</summary>
public static class StringCipher
{
    private const int keysize = 256;

    /// <summary>
    /// Sixteen ASCII characters make 16 bytes, the block length that CBC requires.
    /// </summary>
    private static ReadOnlySpan<byte> initVectorBytes => "kq47vnad215z36pw"u8;

    public static string Encrypt(string plainText, string passPhrase)
    {
        using var cipher = CreateCipher(passPhrase);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), initVectorBytes));
    }

    public static string Decrypt(string cipherText, string passPhrase)
    {
        using var cipher = CreateCipher(passPhrase);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), initVectorBytes));
    }

    private static Aes CreateCipher(string passPhrase)
    {
        using var derivation = new PasswordDeriveBytes(passPhrase, rgbSalt: null, "SHA1", iterations: 100);
        var cipher = Aes.Create();
        cipher.Key = derivation.GetBytes(keysize / 8);
        return cipher;
    }
}
