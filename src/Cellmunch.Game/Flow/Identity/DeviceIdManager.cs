/*
 * Compares the id saved by an earlier run with the one the system reports now, and settles which
 * to use. Init fills both fields and must run before the ids are read. While they differ,
 * IsSystemIdChanged is true and both can be sent; SaveDeviceIdToPrefs then stores the current id
 * and makes them equal.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Flow.Identity;

/// <summary>Settles, once per start, the id by which the back end knows this device.</summary>
public sealed class DeviceIdManager : BaseManager
{
    private const int SuffixLength = 32;

    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;

    private string storedDeviceId = "";
    /// <summary>
    /// The id in use, which is not always the system's: Init may replace it with the stored one or
    /// lengthen it.
    /// </summary>
    private string deviceIdFromSystem = "";

    /// <summary>When true, the login also sends the stored id, so that the account moves to the new one.</summary>
    public bool IsSystemIdChanged => deviceIdFromSystem != storedDeviceId;

    private static bool IsIos => App.Current.Host.Device.Platform == Platform.Ios;

    public override void Init()
    {
        // On iOS a cloud id that is not empty wins over the local settings; other platforms read
        // only the settings.
        storedDeviceId = IsIos && nativeManager.GetICloudID() is { Length: > 0 } cloudId ? cloudId : GetDeviceIdFromPrefs();
        deviceIdFromSystem = App.Current.Host.Device.UniqueId;
        if (!IsSharedByManyDevices(deviceIdFromSystem))
            return;

        // Reusing the stored id keeps a device on the suffix it once drew, where a new draw would
        // make it look like another device.
        if (storedDeviceId.Length > 0)
        {
            deviceIdFromSystem = storedDeviceId;
            return;
        }

        Log.Warning("Login:HashCollision");
        // The 32 random characters tell apart devices that report the same id; the result lasts
        // beyond this run only once SaveDeviceIdToPrefs has stored it.
        deviceIdFromSystem += App.Current.Host.Random.GetString(configsManager.internalConfig.glyphRange, SuffixLength);
    }

    public string GetId() => deviceIdFromSystem;

    public string GetOldIdToLogin() => storedDeviceId;

    public string GetDeviceIdFromPrefs() => App.Current.Host.Settings.GetString(configsManager.internalConfig.storageKey);

    public void SaveDeviceIdToPrefs()
    {
        if (!IsSystemIdChanged)
            return;
        App.Current.Host.Settings.SetString(configsManager.internalConfig.storageKey, deviceIdFromSystem);
        App.Current.Host.Settings.Save();
        if (IsIos)
            nativeManager.SaveICloudID(deviceIdFromSystem);
        storedDeviceId = deviceIdFromSystem;
    }

    private static bool IsSharedByManyDevices(string id) => id
        is "cd9e459ea708a948d5c2f5a6ca8838cf" or "21371d265b5711b289344b479f583909"
        or "a739e25e1b02fac2c9d8f5d10fbc8856" or "5284047f4ffb4e04824a2fd1d1f0cd62";
}
