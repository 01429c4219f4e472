/*
 * Serves the player's switches from the device's settings store in two ways. Init copies the
 * double-click, joystick and big-mass switches into fields; their getters answer from there and
 * their setters go through WriteThrough. Music, sound and auto-aim have no field and are read from
 * the store at each call. Init must run before the cached switches are used, since until then they
 * show only their initial values.
 */
using Cellmunch.Engine.Storage;

namespace Cellmunch.Game.Player.Profile;

/// <summary>
/// What the client remembers on the device between runs; this file holds the settings. The keys are on
/// players' devices, so their spelling stays. Times are device Unix seconds, 0 when absent.
/// </summary>
public sealed partial class PlayerProfile : BaseManager
{
    private const string KEY_USEEJECTONDOUBLECLICK = "UseEjectOnDoubleClick";
    private const string KEY_USEJOYSTICK = "KEY_USEEJOYSTICJ";
    private const string KEY_STARTWITHBIGMASS = "StartWithBigMass";
    private const string KEY_MUSICCONFIG = "keyMusicConfig";
    private const string KEY_SOUNDCONFIG = "keySoundConfig";
    private const string KEY_AUTO_AIM_ENABLED = "KEY_AUTO_AIM_ENABLED";

    private bool _useEjectOnDoubleClick = true;
    private bool _useJoystick = true;
    private bool _startWithBigMass;

    public bool UseEjectOnDoubleClick
    {
        get => _useEjectOnDoubleClick;
        set => WriteThrough(ref _useEjectOnDoubleClick, KEY_USEEJECTONDOUBLECLICK, value);
    }

    public bool UseJoystick
    {
        get => _useJoystick;
        set => WriteThrough(ref _useJoystick, KEY_USEJOYSTICK, value);
    }

    public bool StartWithBigMass
    {
        get => _startWithBigMass;
        set => WriteThrough(ref _startWithBigMass, KEY_STARTWITHBIGMASS, value);
    }

    /// <summary>The reward for inviting friends. It lasts one battle and is never stored.</summary>
    public bool CanStartWithMass400 { get; set; }

    private static SettingsStore Store => App.Current.Host.Settings;

    public override void Init()
    {
        // The 1 answers for an absent key, so both controls are on at a first run, in step with
        // the field initialisers. StartWithBigMass passes no such value and starts off.
        _useEjectOnDoubleClick = Store.GetInt(KEY_USEEJECTONDOUBLECLICK, 1) != 0;
        _useJoystick = Store.GetInt(KEY_USEJOYSTICK, 1) != 0;
        _startWithBigMass = Store.GetInt(KEY_STARTWITHBIGMASS) != 0;
        LoadOneDayVip();
        RecordLaunch();
    }

    public bool GetMusicIsEnabled() => Store.GetInt(KEY_MUSICCONFIG, 1) == 1;
    /// <summary>
    /// With nothing stored the music counts as on, so the first toggle stores 0.
    /// </summary>
    public void SetMusicToogle() => Store.SaveFlag(KEY_MUSICCONFIG, !GetMusicIsEnabled());

    public bool GetSoundIsEnabled() => Store.GetInt(KEY_SOUNDCONFIG, 1) == 1;
    public void SetSoundToogle() => Store.SaveFlag(KEY_SOUNDCONFIG, !GetSoundIsEnabled());

    public bool GetAutoAimStatus() => Store.GetInt(KEY_AUTO_AIM_ENABLED) == 1;
    public void SetAutoAimStatus(bool status) => Store.SaveFlag(KEY_AUTO_AIM_ENABLED, status);

    private static void WriteThrough(ref bool setting, string key, bool value)
    {
        // The comparison is with the field, not the store, so an unchanged value costs no save. It
        // relies on Init having loaded the field.
        if (setting == value)
            return;
        Store.SaveFlag(key, value);
        setting = value;
    }
}
