/*
 * Fills one popup from its open args at each show: which buttons are visible, what they do, and
 * the texts. Both buttons end in CloseThen, which hides the window and then runs the caller's
 * callback, if there is one.
 */
namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>A message of the caller's choosing, with up to two buttons.</summary>
[WindowTemplate("custom_notification_window", InBattle = true)]
public sealed class CustomNotificationWindow : BaseWindow
{
    private Label titleLabel = null!;
    private Label bodyLabel = null!;
    private Button btnClose = null!;
    private Button btnAllow = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // Args of another type leave nothing to show, so the window closes itself before the cast
        // below.
        if (!CheckWindowArgsType<CustomNotificationWindowOpenArgs>(args, printError: true))
        {
            CloseThen(null);
            return;
        }
        var message = (CustomNotificationWindowOpenArgs)args!;
        btnAllow.SetActive(message.isHasAllowButton);
        btnClose.SetActive(message.isHasCloseButton);
        SubscribeToEvent(btnAllow, () => CloseThen(message.onAllowCallback));
        SubscribeToEvent(btnClose, () => CloseThen(message.onCloseCallback));
        // Translate returns an unknown key unchanged, so a literal text also works here.
        titleLabel.Text = localizationStorage.Translate(message.titleTextLocaleKey);
        bodyLabel.Text = localizationStorage.Translate(message.bodyTextLocaleKey);
        btnAllow.Caption!.Text = localizationStorage.Translate(message.allowButtonTextLocaleKey);
    }

    protected override Widget Layout() => Ui.Message(
        titleLabel = Ui.Title(), "icon_info", bodyLabel = Ui.Paragraph(),
        btnClose = Ui.CloseButton(), btnAllow = Ui.Button(Tone.Green, "", 280));

    private void CloseThen(Action? callback)
    {
        // Hiding comes first, so that a callback which opens this window again does not have it
        // closed straight after.
        uiManager.HideWindow<CustomNotificationWindow>();
        callback?.Invoke();
    }

    public sealed record CustomNotificationWindowOpenArgs(
        string titleTextLocaleKey, string bodyTextLocaleKey, string allowButtonTextLocaleKey,
        bool isHasAllowButton, bool isHasCloseButton, Action? onAllowCallback, Action? onCloseCallback) : BaseWindowOpenArgs;
}
