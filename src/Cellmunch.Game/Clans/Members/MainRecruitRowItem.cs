using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Requests;

namespace Cellmunch.Game.Clans.Members;

/// <param name="onRefused">Called when a decision did not go through; the applicant may have gone elsewhere.</param>
public sealed record MainRecruitRowItemWidgetArgs(ClansRecruitsRequestModel recruitModel, Action onRefused) : BaseWidgetShowArgs;

/// <summary>One applicant, to accept or to turn down.</summary>
public sealed class MainRecruitRowItem : PlayerRowItem
{
    private Button buttonInvite = null!, buttonDeny = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        if (!CheckWidgetArgsType<MainRecruitRowItemWidgetArgs>(args, printError: true))
            return;
        var (recruit, onRefused) = (MainRecruitRowItemWidgetArgs)args!;
        ShowPlayer(new()
        {
            id = $"{recruit.id}",
            nickname = recruit.nickname,
            level = recruit.level,
            fame = recruit.fame,
            vip = recruit.vip,
            avatarId = recruit.avatar,
        });
        Offer(buttonInvite, serverApiManager.clansRecruitsAllowRequest);
        Offer(buttonDeny, serverApiManager.clansRecruitsRejectRequest);
        // A full clan lets nobody in, as the tab says over the list: a place has to be added first.
        buttonInvite.IsEnabled = Clans.myClanFullInfo is not { IsFull: true };

        void Offer(Button button, RecruitDecisionRequest decision)
        {
            button.SetActive(Clans.myClanFullInfo is { IsOwner: true } or { IsRecruiter: true });
            SubscribeToEvent(button, () => decision.Request(recruit.id, checkout.Wait(answer =>
            {
                if (!answer.isSuccess)
                    onRefused();
            })));
        }
    }

    protected override Widget Layout() => Ui.Card(16).Sized(0, 92).FillX().Add(
        Avatar(70).Dock(Anchor.Left, 14),
        NameAndMarks(290).Dock(Anchor.Left, 98, 17),
        Fame().Dock(Anchor.Left, 96, -18),
        Ui.Row(
            10,
            InfoButton(58),
            buttonDeny = Ui.Button(Tone.Red, "[clans_recruit_deny]", 146, 58),
            buttonInvite = Ui.Button(Tone.Green, "[clans_recruit_accept]", 146, 58)).Dock(Anchor.Right, 14));
}
