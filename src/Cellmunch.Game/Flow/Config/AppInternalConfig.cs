using Cellmunch.Engine.Device;

namespace Cellmunch.Game.Flow.Config;

/// <summary>Built-in constants, and what the back end is told about this build and device.</summary>
public sealed class AppInternalConfig
{
    /// <summary>Seconds that a battle must outlast to count as one of normal length.</summary>
    public const int ROUNDS_GAME_PLAYED_MIN_TIME_TO_CALC = 40;

    public const int COUNT_ELEMENT_IN_VERSION_FORMAT = 3;

    // The names of both enumerations go on the wire.
    public enum PlatformIdentity { ios, android }

    public enum LangIdentity { none, ru, en }

    /// <summary>Ends with "/". The debug start panel may replace it.</summary>
    public string lobbyServerURL { get => field ?? App.Current.State<ClientSettings>().LobbyUrl; set; }

    public string storageKey => "_unic_device_id_";
    public string glyphRange => "QWERTYUIOPASDFGHJKLZXCVBNMqwertyuiopasdfghjklzxcvbnm0123456789";
    public string gameInterfaceName => "com.quillforge.cellmunch.GameInterface";
    public string boostersBattleSpritePrefix => "i/boosters2/";
    public int ProtocolVersion => 12;

    /// <summary>The platform that the editor passes itself off as.</summary>
    public PlatformIdentity platformIdentityOverride { get; set; }

    // The debug start panel writes these two, to no effect.
    public string OverridedDeviceID { get => ""; set { } }
    public LangIdentity LangOverride { get => LangIdentity.none; set { } }

    /// <summary>iOS appends a build number, which is left out.</summary>
    public string AppVersion => Device.Platform == Platform.Ios
        ? string.Join('.', Device.AppVersion.Split('.').Take(COUNT_ELEMENT_IN_VERSION_FORMAT))
        : Device.AppVersion;

    public PlatformIdentity platformBuildIdentity => Device.Platform switch
    {
        Platform.Android => PlatformIdentity.android,
        Platform.Editor => platformIdentityOverride,
        _ => PlatformIdentity.ios,
    };

    private static DeviceInfo Device => App.Current.Host.Device;

    /// <summary>The game's only language decision: texts, pictures and requests all follow it.</summary>
    public LangIdentity GetLocale() => LocaleOf(Device.Language);

    public static LangIdentity LocaleOf(string language) => language is "be" or "ru" or "uk" ? LangIdentity.ru : LangIdentity.en;
}
