/*
 * Asks the player to confirm one of two actions, chosen in OnShow by comparing the given member id
 * with the player's own: leaving the clan or kicking that member. The same comparison picks the
 * warning, the caption and the request. The popup closes from the close button or when the request
 * is answered, without looking at how the answer turned out.
 */
namespace Cellmunch.Game.Clans.Members;

public sealed record MemberLeavePopupWindowOpenArgs(string memberId, string memberName) : BaseWindowOpenArgs;

/// <summary>Confirms leaving the clan, or kicking another member out of it.</summary>
[WindowTemplate("clans_member_leave_popup_window")]
public sealed class MemberLeavePopupWindow : BaseClanWindow
{
    private Button buttonClose = null!, buttonLeave = null!;
    private Label labelTitle = null!, labelWarning = null!;

    private Label labelButtonLeave => buttonLeave.Caption!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // Subscribed before the arguments are checked, so that a window opened with wrong ones can
        // still be closed.
        SubscribeToEvent(buttonClose, Close);
        if (!CheckWindowArgsType<MemberLeavePopupWindowOpenArgs>(args, printError: true))
            return;
        (var memberId, labelTitle.Text) = (MemberLeavePopupWindowOpenArgs)args!;

        var isMe = memberId == playerModelManager.userInfoModel.serverUserId;
        labelWarning.Text =
            localizationStorage.Translate(isMe ? "[clans_leave_window_warning]" : "[clans_leave_window_kick_warning]");
        labelButtonLeave.Text =
            localizationStorage.Translate(isMe ? "[clans_setting_window_leave]" : "[clans_setting_window_kick]");
        // An earlier showing may have left the button disabled after its one request.
        buttonLeave.IsEnabled = true;
        SubscribeToEvent(buttonLeave, () =>
        {
            // Asked once: the shared loading popup may be taken away by another answer meanwhile.
            buttonLeave.IsEnabled = false;
            if (isMe)
                serverApiManager.clansLeaveRequest.Request(checkout.Change(_ => Close()));
            else
                serverApiManager.clansRecruitsKickRequest.Request(memberId, checkout.Wait(_ => Close()));
        });
    }

    protected override Widget Layout() => Ui.Message(
        labelTitle = Ui.Title(), "clan_door", labelWarning = Ui.Paragraph(), buttonClose = Ui.CloseButton(),
        buttonLeave = Ui.Button(Tone.Red, "[clans_setting_window_leave]", 320));

    private void Close()
    {
        // The answer can arrive after the player has already closed the window.
        if (IsShown)
            uiManager.HidePopup<MemberLeavePopupWindow>();
    }
}
