/*
 * Turns the stored ids of the clans asked into rows and a verdict when the window opens. Whether
 * the player is now in a clan decides the mascot, the text and the mark on the rows alike;
 * Answered decides which ids get a row. The stored ids are then cleared, so the next opening
 * starts from new requests only.
 */
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Clans.Browse;

/// <summary>Reports how the player's join requests were answered, and forgets them all.</summary>
[WindowTemplate("clans_invite_result_window")]
public sealed class ClansInviteResultWindow : BaseClanWindow
{
    [Inject] private readonly PlayerProfile playerProfile = null!;

    private RowList<ClansInviteResultRowItem> items = null!;
    private Button buttonClose = null!, buttonOk = null!;
    private Image mascot = null!;
    private Label labelVerdict = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(buttonClose, uiManager.HidePopup<ClansInviteResultWindow>);
        SubscribeToEvent(buttonOk, uiManager.HidePopup<ClansInviteResultWindow>);

        var joined = Clans.IsInClan;
        mascot.SpriteName = joined ? "mascot_happy" : "mascot_sad";
        labelVerdict.Text =
            localizationStorage.Translate(joined ? "[clans_invite_result_welcome]" : "[clans_invite_result_try_again]");
        // Distinct gives a clan asked twice one row, and OfType drops the nulls from Answered. The
        // query runs only when it is enumerated, so the ids must not be cleared before the rows
        // are shown.
        var answered = playerProfile.GetWaitingClansIds().Distinct().Select(Answered).OfType<ClanModel>();
        items.Show(answered, (row, clan) => row.Setup(clan, joined));
        playerProfile.ClearWaitingClansId();
    }

    protected override Widget Layout()
    {
        var list = Ui.List(out _, out var grid).Fill(0, 176, 0, 84);
        items = new(grid);
        return Ui.Window(
            "[clans_invite_result_title]", 760, 480, out buttonClose,
            mascot = Ui.Icon(null, 156).Pin(Anchor.TopLeft, 110, 84).Bobbing(),
            labelVerdict = Ui.Text("", 26).Wrapped().AlignLeft().Sized(470, 150).Dock(Anchor.TopRight, 10, 10),
            list,
            buttonOk = Ui.Button(Tone.Green, "[clans_invite_result_ok]", 260).Dock(Anchor.Bottom));
    }

    /// <summary>
    /// For a member only the joined clan counts: with ids A and B and membership in B, B alone gets
    /// a row. For others, a clan that is unknown or still waiting gets none.
    /// </summary>
    private ClanModel? Answered(string clanId)
    {
        if (Clans.IsInClan)
            return clanId == Clans.myClanId ? Clans.myClanShortInfo : null;
        return Clans.GetClanModelById(clanId) is { isWaiting: false } clan ? clan : null;
    }
}
