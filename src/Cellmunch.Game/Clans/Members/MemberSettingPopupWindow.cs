/*
 * Offers three actions on one clan member: switching the recruiter role, handing over leadership
 * and kicking. OnShow fills the window from the member record in the arguments, and its button
 * handlers keep hold of that same record. Each action sends a request whose answer closes the
 * window through CloseOnAnswer. Arguments of the wrong type skip all of this and close the window
 * a frame later.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Lobby.Inventory;
using static Cellmunch.Game.Clans.Requests.ClansRecruitsPromoteRequest;

namespace Cellmunch.Game.Clans.Members;

public sealed record MemberSettingPopupWindowOpenArgs(ClansInfoModelMember member) : BaseWindowOpenArgs;

/// <summary>What the owner can do to another member.</summary>
[WindowTemplate("clans_member_settings_popup_window")]
public sealed class MemberSettingPopupWindow : BaseClanWindow
{
    private Button buttonClose = null!, buttonMakeHR = null!, buttonMakeLeader = null!, buttonKick = null!;
    private Label labelTitle = null!;
    private UserAvatarWidget avatar = null!;

    private Label labelButtonHR => buttonMakeHR.Caption!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // Wrong arguments leave the window without handlers, the close button included, so it has
        // to take itself down.
        if (!CheckWindowArgsType<MemberSettingPopupWindowOpenArgs>(args, printError: true))
        {
            // A window cannot be hidden from within its own show hook.
            StartRoutine(CloseNextFrame());
            return;
        }

        var member = ((MemberSettingPopupWindowOpenArgs)args!).member;
        labelTitle.Text = PlayerRowItem.DisplayName(member.id, member.nickname, member.level);
        avatar.Show(new UserAvatarWidgetArgs(member.avatarId));
        labelButtonHR.Text =
            localizationStorage.Translate(
                member.IsRecruiter ? "[clans_setting_window_hr_downgrade]" : "[clans_setting_window_hr]");

        SubscribeToEvent(buttonClose, Close);
        // One button works both ways: the role is taken from a recruiter and given to anyone else,
        // in line with the caption chosen above.
        SubscribeToEvent(buttonMakeHR, () => Promote(member.IsRecruiter ? AssignAction.Unset : AssignAction.Set, Role.Recruiter));
        SubscribeToEvent(buttonMakeLeader, () => Promote(AssignAction.Set, Role.Owner));
        SubscribeToEvent(buttonKick, () => serverApiManager.clansRecruitsKickRequest.Request(member.id, CloseOnAnswer()));

        void Promote(AssignAction action, Role role) =>
            serverApiManager.clansRecruitsPromoteRequest.Request(member.id, action, role, CloseOnAnswer());
    }

    protected override Widget Layout() => Ui.Window(
        "[clans_setting_window_title]", 740, 360, out buttonClose,
        Ui.Well().Sized(260, 0).Dock(Anchor.Left).FillY().Add(
            Embed(out avatar).Sized(160).At(0, 32).Bobbing(4),
            labelTitle = Ui.Text("", 24).Wrapped().Sized(236, 64).Dock(Anchor.Bottom, 0, 12)),
        Ui.Column(
            18,
            buttonMakeHR = Choice(Tone.Blue, "[clans_setting_window_hr]", "clan_recruiter"),
            buttonMakeLeader = Choice(Tone.Gold, "[clans_setting_window_leader]", "clan_leader"),
            buttonKick = Choice(Tone.Red, "[clans_setting_window_kick]", "clan_door")).Dock(Anchor.Right));

    private static Button Choice(Tone tone, string caption, string icon) =>
        Ui.Button(tone, caption, 400, 76, icon).Set(button => button.Caption!.FontSize = 25);

    /// <summary>
    /// Wait also delivers failed answers, and the result is ignored here, so a refusal closes the
    /// window too.
    /// </summary>
    private Action<ServerRequestArgs> CloseOnAnswer() => checkout.Wait(_ => Close());

    /// <summary>
    /// The first step of the routine only waits; Close runs when it is resumed on the next frame,
    /// after the show hook has returned.
    /// </summary>
    private IEnumerator CloseNextFrame()
    {
        yield return null;
        Close();
    }

    private void Close() => uiManager.HidePopup<MemberSettingPopupWindow>();
}
