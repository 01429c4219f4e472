using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Cellmunch.Engine.Storage;

/// <summary>Secrets by key, enciphered on disk with a key that only this user can read. Every write is saved at once.</summary>
public sealed class ProtectedStorage(DataFolder folder)
{
    private readonly SettingsStore store = new(folder, "secrets.json");
    private readonly Lazy<IDataProtectionProvider> keyRing = new(() => OpenKeys(folder.PathOf("keys")));

    /// <summary>The secret under a key; empty when it is absent or can no longer be deciphered.</summary>
    public string GetString(string key)
    {
        if (store.GetString(key) is not { Length: > 0 } sealedText)
            return "";
        try
        {
            return keyRing.Value.CreateProtector(key).Unprotect(sealedText);
        }
        catch (Exception error) when (error is CryptographicException || DataFolder.IsFileError(error))
        {
            Log.Warning($"The secret {key} cannot be deciphered and counts as absent.");
            return "";
        }
    }

    public void SetString(string key, string? value)
    {
        try
        {
            store.SetString(key, string.IsNullOrEmpty(value) ? "" : keyRing.Value.CreateProtector(key).Protect(value));
            store.Save();
        }
        catch (Exception error) when (error is CryptographicException || DataFolder.IsFileError(error))
        {
            Log.Error($"The secret {key} could not be stored: {error.Message}");
        }
    }

    private static IDataProtectionProvider OpenKeys(string path)
    {
        var directory = new DirectoryInfo(new DataFolder(path).Root);
        foreach (var file in directory.GetFiles("*.xml"))
            SetAsideIfDamaged(file);
        return DataProtectionProvider.Create(directory, keys =>
        {
            keys.SetApplicationName("Cellmunch");
            if (OperatingSystem.IsWindows())
                keys.ProtectKeysWithDpapi();
        });
    }

    // One unreadable file fails the whole key ring, so that no secret could ever be stored again.
    private static void SetAsideIfDamaged(FileInfo key)
    {
        try
        {
            XElement.Parse(File.ReadAllText(key.FullName));
        }
        catch (XmlException)
        {
            key.MoveTo(key.FullName + ".damaged", overwrite: true);
            Log.Warning("A damaged key file was set aside; the secrets that it protected are lost.");
        }
    }
}
