/*
 * Fills one member row from the model in its show arguments. The inherited ShowPlayer handles what
 * player rows share, and OnShow adds the points through the label that Layout hands out.
 */
using Cellmunch.Game.Clans.Members;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Browse;

public sealed record ViewMembersRowItemWidgetArgs(ClansInfoModelMember memberModel, string clanId) : BaseWidgetShowArgs;

/// <summary>A member of a clan that is only being looked at.</summary>
public sealed class ViewMembersRowItem : PlayerRowItem
{
    private Label labelEat = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // Arguments of another type end the call here, so the cast below cannot throw and the row
        // keeps its earlier content.
        if (!CheckWidgetArgsType<ViewMembersRowItemWidgetArgs>(args, printError: true))
            return;
        var member = ((ViewMembersRowItemWidgetArgs)args!).memberModel;
        ShowPlayer(member);
        labelEat.Text = $"{member.points}";
    }

    protected override Widget Layout() => Ui.Card(16).Sized(0, 66).FillX().Add(
        Avatar(52).Dock(Anchor.Left, 12),
        NameAndMarks(360).Dock(Anchor.Left, 76),
        ClanUi.Figure(ClanUi.PointsIcon, out labelEat).Dock(Anchor.Right, 200),
        Fame().Dock(Anchor.Right, 80),
        InfoButton().Dock(Anchor.Right, 12));
}
