/*
 * Pages through the applicants to the player's own clan. OnShow draws the paging controls from the
 * cached request count and loads page 0; LoadPage asks the server, and its answer leads to
 * ShowPage, which fills the rows from the clan model. Decisions taken in a row come back only as
 * isPageStale, set either by the recruits event or by the row's refusal call-back. OnFrame turns
 * that flag into a reload of the clan's information followed by the same page.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Members;

/// <summary>The join requests tab, a page at a time.</summary>
public sealed class MainRecruitWidget : BaseClanWidget
{
    private RowList<MainRecruitRowItem> recruitRowItems = null!;
    private Widget noRecruitsLable = null!, clanIsFull = null!;
    private Button buttonSwipeNext = null!, buttonSwipePrev = null!;
    private Label labelPage = null!;
    private int currentPage;
    private bool isPageStale;

    private int RequestsCount => Clans.myClanFullInfo?.requestsCount ?? 0;

    /// <summary>
    /// Zero-based index of the last page. With 10 rows a page, 20 requests give 19 / 10 = 1 and 21
    /// give 20 / 10 = 2; the two Max calls keep an empty list on page 0 and rule out a division by
    /// zero.
    /// </summary>
    private int maxPage => Math.Max(0, RequestsCount - 1) / Math.Max(1, definitionsManager.clansDefinition.clansMaxRecruitRows);

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        SubscribeToEvent(buttonSwipeNext, () => LoadPage(currentPage + 1));
        SubscribeToEvent(buttonSwipePrev, () => LoadPage(currentPage - 1));
        Listen(Clans.myClanRecruitsUpdatedEvent, (_, _) => isPageStale = true);
        (currentPage, isPageStale) = (0, false);
        ShowControls();
        if (RequestsCount > 0)
            LoadPage(0);
    }

    protected override void OnHide() => recruitRowItems.Clear();

    // A decision raises its event before its call-back hides the loading popup, so the reload waits until both are over.
    protected override void OnFrame()
    {
        if (!isPageStale)
            return;
        // Cleared before the request goes out, so that a decision made later can set it again and
        // one decision does not reload on every frame.
        isPageStale = false;
        // An accepted applicant changes the member count too, and the decision's answer does not tell it.
        serverApiManager.clansInfoRequest.RequestClanInfo(Clans.myClanId, checkout.Wait(_ =>
        {
            if (Root.IsActive)
                LoadPage(currentPage);
        }));
    }

    protected override Widget Layout()
    {
        var list = Ui.List(out _, out var recruitTableGrid).Fill(0, 0, 0, 72);
        recruitRowItems = new(recruitTableGrid);
        return Ui.Group(
            list.Add(noRecruitsLable = Ui.EmptyState("icon_mail", "[clans_recruits_none]")),
            clanIsFull = ClanUi.Mark("icon_warning", "[clans_recruits_full]", Palette.Gold, 560).Dock(Anchor.BottomLeft, 6, 14),
            new Widget().Sized(230, 60).Dock(Anchor.BottomRight).Add(
                buttonSwipePrev = Ui.IconButton(Tone.Blue, "icon_arrow_left", 58).Dock(Anchor.Left),
                labelPage = Ui.Text().Sized(106, 40),
                buttonSwipeNext = Ui.IconButton(Tone.Blue, "icon_arrow_right", 58).Dock(Anchor.Right)));
    }

    private void LoadPage(int page)
    {
        page = Math.Clamp(page, 0, maxPage);
        serverApiManager.clansRecruitsRequest.RequestRequests(page, checkout.Wait(OnPage, ifFailed: InGameWindowType.someWrong));

        void OnPage(ServerRequestArgs answer)
        {
            if (answer.isFail || !Root.IsActive)
                return;
            // maxPage is read anew here, as the count can have shrunk since the request: if the
            // last applicant of page 2 is gone, page 1 is loaded instead.
            if (page > maxPage)
                LoadPage(maxPage);
            else
                ShowPage(page);
        }
    }

    private void ShowPage(int page)
    {
        currentPage = page;
        ShowControls();
        recruitRowItems.Show(
            Clans.myClanRequests.requests,
            (row, recruit) => row.Show(new MainRecruitRowItemWidgetArgs(recruit, () => isPageStale = true)));
    }

    private void ShowControls()
    {
        noRecruitsLable.SetActive(RequestsCount == 0);
        clanIsFull.SetActive(Clans.myClanFullInfo is { IsFull: true });
        buttonSwipePrev.SetActive(currentPage > 0);
        buttonSwipeNext.SetActive(currentPage < maxPage);
        labelPage.Text = RequestsCount > 0 ? $"{currentPage + 1} / {maxPage + 1}" : "";
    }
}
