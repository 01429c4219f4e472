/*
 * Lays out a clan's slogan, description and a row of three figures, and fills them from the clan's
 * full information. Layout creates the labels that Setup writes to, so it has to run first. Setup
 * overwrites every value, so it can be called again when the information changes.
 */
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Own;

/// <summary>What a clan says about itself, its place in the rating and whom it takes.</summary>
/// <param name="sloganHeight">Room for a slogan of the longest kind, which takes two or three lines.</param>
public sealed class ClanDetailsWidget(float width, float sloganHeight) : BaseView
{
    private const float Margin = 12;

    private Label labelSlogan = null!, labelRating = null!, labelMembers = null!, labelMinLevel = null!, labelDesc = null!;
    private Label silence = null!;

    public void Setup(ClansInfoModel info)
    {
        var clan = info.clan;
        labelSlogan.Text = clan.lead;
        labelDesc.Text = clan.about;
        labelRating.Text = $"{info.rating}";
        labelMinLevel.Text = $"{clan.minLevel}";
        labelMembers.Text =
            localizationStorage.TranslateAndFormat("[clans_info_popup_window_member_count]", info.members.Count, clan.maxMembers);
        // The notice overlaps the area of both texts, so it shows only when both are empty: a
        // slogan of 5 characters with no description already hides it.
        silence.SetActive(clan.lead.Length + clan.about.Length == 0);
    }

    protected override Widget Layout()
    {
        // Three cells need four margins, two between them and one at each side: a width of 720
        // gives (720 - 48) / 3 = 224.
        var statWidth = (width - 4 * Margin) / 3;
        // The slogan is docked 6 from the top and the description starts at sloganHeight + 8, so
        // with a height of 70 they meet at 76 and 78. The 76 kept free below holds the figures.
        return Ui.Well().Add(
            labelSlogan = Ui.Text("", 24).Wrapped().Tinted(Palette.Gold).Sized(width - 40, sloganHeight).Dock(Anchor.Top, 0, 6),
            labelDesc = Ui.Paragraph("", 20).Fill(20, sloganHeight + 8, 20, 76),
            silence = Ui.Paragraph("[clans_details_silent]", 20).Fill(20, 10, 20, 76),
            Ui.Row(
                Margin,
                ClanUi.Stat("icon_trophy", "[clans_details_rating]", out labelRating, statWidth),
                ClanUi.Stat("icon_friends", "[clans_window_tab_members]", out labelMembers, statWidth),
                ClanUi.Stat("icon_star", "[clans_details_min_level]", out labelMinLevel, statWidth))
                .Set(_ => labelRating.Underline = true).Dock(Anchor.Bottom, 0, Margin));
    }
}
