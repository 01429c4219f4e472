/*
 * Builds and fills the part of a clan list row that describes one player. A derived row's Layout
 * calls Avatar, NameAndMarks, Fame and InfoButton, which both create the widgets and store them in
 * fields; ShowPlayer then writes to those fields, so all four must have been called before it.
 */
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.PlayerInfo;

namespace Cellmunch.Game.Clans.Members;

/// <summary>
/// What the rows of members and applicants share: an avatar, a name with its marks, fame and the way to the profile.
/// </summary>
public abstract class PlayerRowItem : BaseClanWidget
{
    private protected Label labelTitle = null!;

    private Label labelFame = null!;
    private Image perkVip = null!, perkLeader = null!, perkHR = null!;
    private Button buttonInfo = null!;
    private UserAvatarWidget avatar = null!;

    /// <summary>
    /// A player without a nickname is shown by id: id 42 at level 7 gives User 42[7].
    /// </summary>
    public static string DisplayName(string id, string nickname, int level) =>
        $"{(string.IsNullOrEmpty(nickname) ? "User " + id : nickname)}[{level}]";

    protected override void OnHide() => avatar.Hide();

    protected void ShowPlayer(ClansInfoModelMember player)
    {
        labelTitle.Text = DisplayName(player.id, player.nickname, player.level);
        labelFame.Text = $"{player.fame}";
        perkVip.SetActive(player.IsVIP);
        perkLeader.SetActive(player.IsOwner);
        // The leader mark stands in for the recruiter mark, so an owner who is also a recruiter
        // gets just one of the two.
        perkHR.SetActive(player.IsRecruiter && !player.IsOwner);
        avatar.Show(new UserAvatarWidgetArgs(player.avatarId));
        SubscribeToEvent(
            buttonInfo, () => uiManager.ShowPopup<UserInformationWindow>(new UserInformationWindowOpenArgs(player.id)));
    }

    protected Widget Avatar(float size) => Embed(out avatar).Sized(size);

    protected Stack NameAndMarks(float nameWidth) => Ui.Row(
        6,
        labelTitle = Ui.Text().Hugging(nameWidth),
        perkLeader = Ui.Icon("clan_leader", 28),
        perkHR = Ui.Icon("clan_recruiter", 28),
        perkVip = Ui.Icon("icon_crown", 28));

    protected Widget Fame() => ClanUi.Figure(ClanUi.FameIcon, out labelFame);

    protected Button InfoButton(float size = 50) => buttonInfo = Ui.IconButton(Tone.Blue, "icon_info", size);
}
