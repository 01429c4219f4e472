/*
 * Builds the rows once, one for each place up to leadersMax and an extra one, and refills them
 * whenever the board model changes. Both kinds go through Fill, which sets visibility, name,
 * colour and crown. The extra row then also gets the player's real place and a column wide enough
 * for it. With no leaders the whole board is hidden.
 */
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Protocol;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>The room's best players, with one more row for the player's own place when that is below them.</summary>
public sealed class LeaderboardBattleWindowPart : BattleWindowPart
{
    private const int FirstExtraPlace = StatusCommands.leadersMax + 1;
    private const string _crownSprite = "crownIco";

    // The column of places and where the names begin after it.
    private const float PlaceLeft = 8, PlaceWidth = 30, NameLeft = 42, NameRight = 40;

    private static readonly Color _colorLabelHero = Palette.Good;
    private static readonly Color _colorLabelNormal = Palette.Text;
    private static readonly Color _colorLabelVip = Color.Hex(0xFF6EF0);

    /// <summary>
    /// The numbers are written here, counting from 1; later updates change only the names, colours
    /// and crowns of these rows.
    /// </summary>
    private readonly LeaderItem[] _leaderItems = [.. Enumerable.Range(1, StatusCommands.leadersMax).Select(Row)];
    private readonly LeaderItem _leaderExtra = Row(FirstExtraPlace);
    private Widget _board = null!;

    protected override Widget Layout() => new Widget().Add(_board = Ui.Column(0)
        .Add(Glass().Fill(0, -10, 0, -10))
        .Add(_leaderItems.Append(_leaderExtra).Select(row => row.Object))
        .Dock(Anchor.TopRight, 0, 10));

    protected override void OnShow(BaseWidgetShowArgs? args) =>
        Follow(BattleModel.leadersBoardModel, change => OnLeadersBoardUpdate(change.NewValue));

    private static LeaderItem Row(int place)
    {
        var number = Ui.Text(place.ToString(), 17).Tinted(Palette.Dim).Sized(PlaceWidth, 30).Dock(Anchor.Left, PlaceLeft);
        var name = Ui.Text("", 18).AlignLeft().Fill(NameLeft, 0, NameRight, 0);
        var crown = new Image().Sized(31, 22).Dock(Anchor.Right, 9);
        return new LeaderItem(new Widget().Sized(236, 30).Add(number, name, crown), name, crown, number);
    }

    private static void Fill(LeaderItem row, string? name, bool isVip, bool isHero)
    {
        // A row without a name is switched off, which is how places beyond the end of a short list
        // disappear.
        row.Object.SetActive(!string.IsNullOrEmpty(name));
        row.Name.Text = name?.Trim();
        // The player's own colour goes before the VIP colour; the crown below depends on isVip
        // alone, so a VIP player still wears it.
        row.Name.Color = isHero ? _colorLabelHero : isVip ? _colorLabelVip : _colorLabelNormal;
        row.Crown.SpriteName = isVip ? _crownSprite : null;
    }

    private void OnLeadersBoardUpdate(LeadersBoardBattleModel board)
    {
        _board.SetActive(board.leaders.Count > 0);
        for (var i = 0; i < _leaderItems.Length; i++)
        {
            // Places count from 1 and rows from 0: a heroPlace of 3 marks the row at index 2.
            var isHero = board.heroPlace == i + 1;
            Fill(_leaderItems[i], board.leaders.ElementAtOrDefault(i), board.vips.ElementAtOrDefault(i), isHero);
        }

        // A place that the normal rows cover, or one below them such as 0, gives null, and Fill
        // then hides the extra row.
        var extraName = board.heroPlace >= FirstExtraPlace ? board.HeroName : null;
        // The board's VIP list is read by row index, which the extra row lacks, so the player's
        // status comes from the player's own model.
        Fill(_leaderExtra, extraName, playerModelManager.vipStatusModel.GetIsVipActive(), isHero: true);
        _leaderExtra.Place.Text = board.heroPlace.ToString();
        // Measures the text, so it has to come after the place is written.
        FitPlace(_leaderExtra);
    }

    /// <summary>A place of more digits than the column holds widens it in its row, and the name moves over for it.</summary>
    private static void FitPlace(LeaderItem row)
    {
        row.Place.Width = 0;
        // A text 41.2 wide gives a column of 42, and the name then starts at 42 + 42 - 30 = 54. A
        // narrower text keeps the column at 30 and the name at 42, which also undoes an earlier
        // widening.
        var width = MathF.Max(PlaceWidth, MathF.Ceiling(row.Place.TextSize.X));
        row.Place.Width = width;
        row.Name.Fill(NameLeft + width - PlaceWidth, 0, NameRight, 0);
    }

    private sealed record LeaderItem(Widget Object, Label Name, Image Crown, Label Place);
}
