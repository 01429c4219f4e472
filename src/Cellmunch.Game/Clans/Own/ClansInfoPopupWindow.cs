/*
 * Shows the details of one clan and offers its members more room. OnShow hides the content and
 * passes Fill to WithClanInfo, and Fill either draws the clan or closes the popup. After a
 * purchase Fill runs again with what the cache holds by then.
 */
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Own;

public sealed record ClansInfoPopupWindowOpenArgs(string clanId) : BaseWindowOpenArgs;

/// <summary>A clan's details; a member can buy one more place here.</summary>
[WindowTemplate("clans_info_popup_window")]
public sealed class ClansInfoPopupWindow : BaseClanWindow
{
    private readonly ClanDetailsWidget details = new(720, sloganHeight: 70);
    private Button buttonClose = null!, buttonIncrease = null!;
    private Label labelTitle = null!, labelButtonIncreate = null!;
    private ClanEmblemWidget emblem = null!;
    private Widget content = null!;
    private string clanId = "";

    /// <summary>
    /// Looked up on each access, so the purchase handler passes the state at the click and the
    /// redraw after it sees the later one; a stored copy could be out of date.
    /// </summary>
    private ClansInfoModel? Info => Clans.GetClanFullInfoFromCache(clanId);

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // Without arguments of the right type the popup shows the player's own clan.
        clanId = (args as ClansInfoPopupWindowOpenArgs)?.clanId ?? Clans.myClanId;
        SubscribeToEvent(buttonClose, uiManager.HidePopup<ClansInfoPopupWindow>);
        SubscribeToEvent(buttonIncrease, () => Purchases.IncreaseCapacity(Info, () => Fill(Info)));
        // Hidden before the information is asked for, so that the clan shown last time does not
        // appear under a new id. Fill makes it visible again, so hiding it after the call could
        // undo a Fill that had already run.
        content.SetActive(false);
        WithClanInfo(clanId, Fill);
    }

    protected override Widget Layout() => Ui.Window("[clans_info_popup_window_title]", 780, 530, out buttonClose, Content());

    private Widget Content() => content = Ui.Group(
        Ui.Row(14, Embed(out emblem).Sized(88), labelTitle = Ui.Outlined("", 32).Hugging(600)).Dock(Anchor.Top),
        Embed(details).Fill(0, 100, 0, 84),
        buttonIncrease = ClanUi.CostButton(Tone.Green, "icon_diamond", out labelButtonIncreate, 400, 68).Dock(Anchor.Bottom));

    private void Fill(ClansInfoModel? info)
    {
        // No information leaves nothing to draw, so the popup closes instead of staying empty.
        if (info is null)
        {
            uiManager.HidePopup<ClansInfoPopupWindow>();
            return;
        }

        content.SetActive(true);
        labelTitle.Text = info.clan.GetFullName();
        emblem.Show(new ClanEmblemWidgetArgs(info.clan.pic));
        details.Setup(info);
        // Visitors from other clans see the details without the purchase button.
        buttonIncrease.SetActive(info.IsOwner || info.IsMember);
        labelButtonIncreate.Text =
            localizationStorage.TranslateAndFormat("[clans_info_popup_window_increase]", info.increasePrice);
    }
}
