/*
 * Enciphers the parameters that BaseServerRequest.SendRequestEncode posts, and deciphers text of
 * the same layout. Both directions read the client settings anew on each call. They must agree on
 * the layout: Encrypt puts the prefix before the text, and Decrypt drops the first block again.
 */
using System.Security.Cryptography;
using System.Text;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Backend;

/// <summary>The cipher of encoded requests: AES-128 in CBC mode over the prefix block and the text, as Base64.</summary>
public static class AES
{
    private const int BlockBytes = 16;

    private static ClientSettings Settings => App.Current.State<ClientSettings>();

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        var plain = Encoding.UTF8.GetBytes(Settings.CipherPrefix + text);
        return Convert.ToBase64String(cipher.EncryptCbc(plain, iv: new byte[BlockBytes]));
    }

    public static string Decrypt(string t)
    {
        using var cipher = CreateCipher();
        var plain = cipher.DecryptCbc(Convert.FromBase64String(t), iv: new byte[BlockBytes]);
        // The prefix has to be exactly 16 bytes in UTF-8 for the text to come back whole; fewer
        // than 16 deciphered bytes throw here.
        return Encoding.UTF8.GetString(plain.AsSpan(BlockBytes));
    }

    /// <summary>
    /// The caller owns the cipher and disposes of it. The key setter throws unless the hex text
    /// gives a valid AES key length.
    /// </summary>
    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(Settings.CipherKey);
        return cipher;
    }
}
