using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Cellmunch.LocalServer;

/// <summary>The server's half of the request cipher: AES-128 in CBC mode with a zero vector and a fixed first block.</summary>
public sealed class RequestCipher
{
    private const int BlockSize = 16;

    private readonly byte[] keyBytes;

    /// <param name="key">32 hex digits.</param>
    /// <param name="prefix">16 decimal digits.</param>
    public RequestCipher(string key, string prefix)
    {
        if (key.Length != 2 * BlockSize || !key.All(char.IsAsciiHexDigit))
            throw new ArgumentException("The cipher key must be 32 hex digits.");
        if (prefix.Length != BlockSize || !prefix.All(char.IsAsciiDigit))
            throw new ArgumentException("The cipher prefix must be 16 digits.");

        (Key, Prefix, keyBytes) = (key, prefix, Convert.FromHexString(key));
    }

    public string Key { get; }

    public string Prefix { get; }

    /// <summary>A fresh pair for a first run.</summary>
    public static RequestCipher CreateRandom() =>
        new(RandomNumberGenerator.GetHexString(2 * BlockSize), RandomNumberGenerator.GetString("0123456789", BlockSize));

    /// <summary>The members of an enciphered JSON object; those that are no strings come as their JSON text.</summary>
    internal Dictionary<string, string> ReadFields(string data)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = keyBytes;
            var plain = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(data), new byte[BlockSize]));
            if (plain.StartsWith(Prefix, StringComparison.Ordinal))
                return Json.Read<Dictionary<string, JsonElement>>(plain[BlockSize..])
                    .ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            // Every kind of damage gets the same answer, which tells the sender nothing about the key.
        }

        throw new Refusal("unreadable data");
    }

    /// <summary>A secret that can be worked out again from a stored seed, and so need not be stored itself.</summary>
    internal string DeriveSecret(string seed) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(keyBytes, Encoding.UTF8.GetBytes(seed)));
}
