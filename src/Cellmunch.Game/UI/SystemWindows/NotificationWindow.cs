/*
 * Asks the player to allow push notifications, and hands control back to the opener whichever
 * button closes it. Showing it wires both buttons, records that the question was put and keeps the
 * close callback from the arguments. Allow registers with the device before hiding, while close
 * only hides; both paths end in the hide hook, which runs the callback.
 */
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>Asks for permission to send push notifications; however it closes, it calls back.</summary>
[WindowTemplate("notification_window", InBattle = true)]
public sealed class NotificationWindow : BaseWindow
{
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private Button _btnClose = null!;
    private Button _btnAllow = null!;
    private Action? _closeCallback;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnAllow, OnButtonAllow);
        SubscribeToEvent(_btnClose, uiManager.HidePopup<NotificationWindow>);
        playerProfileManager.SetAllowPushShownTime();
        // Null arguments, or those of another type, leave no callback, and hiding then calls
        // nothing.
        _closeCallback = (args as BaseWindowOpenArgsCloseCallback)?.closeCallback;
        playerModelManager.socialDataModel.notificationWinShown = true;
    }

    protected override void OnHide()
    {
        playerProfileManager.SetRateAppWindowShown();
        (var goOn, _closeCallback) = (_closeCallback, null);
        // The field is emptied before the call, so another hide cannot run the same callback
        // twice.
        goOn?.Invoke();
    }

    protected override Widget Layout() => Ui.Message(
        Ui.Title("[notification_window_title]"), "icon_bell", Ui.Paragraph("[notification_window_text]"),
        _btnClose = Ui.CloseButton(), _btnAllow = Ui.Button(Tone.Green, "[notification_window_allow]", 280));

    private void OnButtonAllow()
    {
        nativeManager.NotificationRegister();
        playerProfileManager.SetAllowPushAllowed();
        uiManager.HidePopup<NotificationWindow>();
    }
}
