/*
 * Builds the sign-in and post dialogs and hands the player's yes or no to a callback. AskSignIn
 * and AskPost supply only the wording and the content; Ask lays out the sheet, keeps the callback
 * and puts the dialog on screen. Both buttons end in Close, which takes the dialog away and
 * reports the answer. The two fields are set and cleared together, so a dialog that is shown is
 * one that still owes an answer.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Kit;
using static Cellmunch.Desktop.Overlays.DeviceLook;

namespace Cellmunch.Desktop.Overlays;

/// <summary>The social network's dialogs. One is open at a time, and each is answered exactly once.</summary>
internal sealed class NetworkDialog
{
    private Widget? shown;
    private Action<bool>? answered;

    public bool IsOpen => shown is not null;

    public void AskSignIn(string name, Action<bool> answer) => Ask(
        "[device_signIn_title]", "[device_signIn_confirm]", answer,
        Account(name).Dock(Anchor.TopLeft, 18, 16),
        Body("[device_signIn_text]").Fill(20, 84, 20, 12));

    public void AskPost(string name, string text, Action<bool> answer) => Ask(
        "[device_post_title]", "[device_post_confirm]", answer,
        Account(name).Dock(Anchor.TopLeft, 18, 16),
        Heading("", 20).Wrapped().Set(label => label.Text = text).Fill(20, 84, 170, 12),
        Ui.Shaded(Tone.Blue, 14).Sized(136).Dock(Anchor.Right, 18).Add(Ui.Icon("mascot_happy", 116)));

    private static Widget Account(string name) => new Widget().Sized(340, 60).Add(
        Ui.Icon("device_account", 60).Dock(Anchor.Left),
        Heading(name, 21).Fill(74, 4, 0, 28),
        Body("[device_demo_account]", 17).Fill(74, 32, 0, 4));

    private void Ask(string title, string confirm, Action<bool> answer, params Widget[] content)
    {
        // A dialog that is still open is answered with false before this one replaces it, so its
        // caller is not left waiting.
        Close(false);
        var sheet = Sheet(
            600, 424,
            Badge("vk_simple", 56).Dock(Anchor.TopLeft, 0, 8),
            Body("[device_network_name]", 17).Sized(460, 24).Dock(Anchor.TopLeft, 72, 7),
            Heading(title).Sized(460, 34).Dock(Anchor.TopLeft, 72, 30),
            new Box(Shade, 16).Fill(0, 84, 0, 128).Add(content),
            Body("[device_demo_note]", 16).Sized(0, 44).FillX(2, 2).Dock(Anchor.Bottom, 0, 74),
            Ui.Row(
                12,
                FlatButton("[device_cancel]", isMain: false).Named("deviceCancel").OnClicked(() => Close(false)),
                FlatButton(confirm, isMain: true, 200).Named("deviceConfirm").OnClicked(() => Close(true)))
                .Dock(Anchor.BottomRight, 0, 8));
        answered = answer;
        var dialog = Ui.Group(new Box(Color.Black.WithAlpha(0.55f)).Fill(), sheet).Solid().Set(layer => layer.IsLayer = true);
        // The pose gets the eased opacity, so the sheet moves from an offset of -30 to 0 while the
        // dialog fades in.
        shown = Present(dialog, t => sheet.At(0, 30 * (t - 1)));
    }

    private void Close(bool confirmed)
    {
        // The callback is taken out and the fields cleared before it runs, so it may open another
        // dialog without having that one wiped here.
        var answer = answered;
        shown?.Destroy();
        (shown, answered) = (null, null);
        answer?.Invoke(confirmed);
    }
}
