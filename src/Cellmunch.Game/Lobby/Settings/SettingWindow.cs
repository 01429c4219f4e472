/*
 * Connects the settings window to the stored settings. A press on a switch runs its handler, which
 * changes the profile or the auto-aim model, and then ConfigureWindow, which reads everything back
 * and redraws. The widgets are thus never the source of a value. Sound and music also go to the
 * sound manager, as storing them does not reach it from here.
 */
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Lobby.Vip;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Lobby.Settings;

/// <summary>Sound, controls and the way to support. Every change is stored at once.</summary>
[WindowTemplate("setting_window")]
public sealed partial class SettingWindow : BaseWindow
{
    private const string SPRITE_CHECKED = "checkbox_checked";
    private const string SPRITE_UNCHECKED = "checkbox_empty";

    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly SoundManager soundManager = null!;

    private bool IsVip => playerModelManager.vipStatusModel.GetIsVipActive();

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, OnButtonClose);
        SubscribeToEvent(_btnSupport, OnButtonSupport);
        SubscribeToSwitch(_btnSound, OnButtonSound);
        SubscribeToSwitch(_btnMusic, OnButtonMusic);
        SubscribeToSwitch(_checboxStartBig, OnCheckboxStartBig);
        SubscribeToSwitch(_checboxJoystick, OnCheckboxJoystick);
        SubscribeToSwitch(_checboxDoubleTap, OnCheckboxDoubleTap);
        SubscribeToSwitch(checboxAutoAim, OnCheckboxAutoAim);
        ConfigureWindow();
    }

    /// <summary>
    /// Works only on buttons made by Option, which hold an image under CheckboxName.
    /// </summary>
    private static void SetButtonChecked(Button b, bool v) =>
        ((Image)b.Child(CheckboxName)!).SpriteName = v ? SPRITE_CHECKED : SPRITE_UNCHECKED;

    /// <summary>
    /// The joined delegate runs its parts in order, so the redraw sees the value after the flip. A
    /// new switch should subscribe through here, or its mark would stay stale until the next
    /// redraw.
    /// </summary>
    private void SubscribeToSwitch(Button button, Action flip) => SubscribeToEvent(button, flip + ConfigureWindow);

    /// <summary>
    /// Redraws everything from the stored state and changes none of it, so it may be called at any
    /// time after Layout.
    /// </summary>
    private void ConfigureWindow()
    {
        var isAiming = playerModelManager.autoAimModel.isEnabled;
        // The stored wish counts only with VIP: when it is on but VIP has run out, the box is
        // empty.
        SetButtonChecked(_checboxStartBig, playerProfileManager.StartWithBigMass && IsVip);
        SetButtonChecked(_checboxDoubleTap, playerProfileManager.UseEjectOnDoubleClick);
        SetButtonChecked(_checboxJoystick, playerProfileManager.UseJoystick);
        SetButtonChecked(checboxAutoAim, isAiming);
        _disabledSound.SetActive(!playerProfileManager.GetSoundIsEnabled());
        _disabledMusic.SetActive(!playerProfileManager.GetMusicIsEnabled());
        // The icon fades to half while auto-aim is off, in addition to the empty box.
        autoAimSprite.Color = Color.White.WithAlpha(isAiming ? 1 : 0.5f);
        _labelUserUd.Text = $"ID: {playerModelManager.userInfoModel.serverUserId}";
        _labelVersion.Text = $"VER: {configsManager.internalConfig.AppVersion}";
    }

    private void OnButtonClose() => uiManager.HideWindow<SettingWindow>(true);

    private void OnButtonSupport() => ApplicationManager.Create<SupportLetter>().Open();

    private void OnButtonSound()
    {
        playerProfileManager.SetSoundToogle();
        ApplyAudio();
    }

    private void OnButtonMusic()
    {
        playerProfileManager.SetMusicToogle();
        ApplyAudio();
    }

    /// <summary>
    /// Passes both flags on each call, so it must run after the toggle to carry the new value.
    /// </summary>
    private void ApplyAudio() =>
        soundManager.SetAudioParams(playerProfileManager.GetSoundIsEnabled(), playerProfileManager.GetMusicIsEnabled());

    // A player whose VIP has run out can still switch it off.
    private void OnCheckboxStartBig()
    {
        // Switching on needs VIP, switching off does not. Stored off with VIP turns on; stored on
        // without VIP turns off; stored off without VIP stays off and opens the VIP window
        // instead.
        if (playerProfileManager.StartWithBigMass || IsVip)
            playerProfileManager.StartWithBigMass ^= true;
        else
            uiManager.ShowWindow<VipWindow>(null, true);
    }

    private void OnCheckboxJoystick() => playerProfileManager.UseJoystick ^= true;

    private void OnCheckboxDoubleTap() => playerProfileManager.UseEjectOnDoubleClick ^= true;

    /// <summary>
    /// Goes through the model's Update rather than the profile, unlike the other three options.
    /// </summary>
    private void OnCheckboxAutoAim() => playerModelManager.autoAimModel.Update(!playerModelManager.autoAimModel.isEnabled);
}
