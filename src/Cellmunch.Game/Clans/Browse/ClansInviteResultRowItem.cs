/*
 * Shows a clan's emblem and full name with a mark for joined or denied. Layout builds both marks
 * in the same place at the right, and Setup switches on exactly one of them, so it must run after
 * Layout and set both each time.
 */
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Browse;

/// <summary>One clan's answer to a join request.</summary>
public sealed class ClansInviteResultRowItem : View
{
    private Label labelTitle = null!;
    private Widget divJoined = null!, divDenied = null!;
    private ClanEmblemWidget emblem = null!;

    public void Setup(ClanModel clan, bool joined)
    {
        labelTitle.Text = clan.GetFullName();
        emblem.Show(new ClanEmblemWidgetArgs(clan.pic));
        divJoined.SetActive(joined);
        divDenied.SetActive(!joined);
    }

    protected override Widget Layout() => Ui.Card(16).Sized(0, 110).FillX().Add(
        Embed(out emblem).Sized(90).Dock(Anchor.Left, 12),
        labelTitle = Ui.Text("", 26).Wrapped().AlignLeft().Fill(114, 0, 190, 0),
        divJoined = ClanUi.Mark("icon_check", "[clans_invite_result_joined]", Palette.Good).Dock(Anchor.Right, 20),
        divDenied = ClanUi.Mark("icon_close", "[clans_invite_result_denied]", Palette.Bad).Dock(Anchor.Right, 20));
}
