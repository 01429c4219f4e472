/*
 * Draws one prize as a picture with either a title or a count. ChestWindow uses Settup for what a
 * chest may hold, while ChestResultWindow uses SetupBooster and SetupResource for what was won.
 * Both ways start with Reset, so a tile can be filled again without traces of its last prize.
 * RevealAfter has to follow the setup, because Reset puts the entrance delay back to zero.
 */
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Chests;

/// <summary>A tile with one thing that a chest may hold, or has given.</summary>
public sealed class ChestPrizeWidget : BaseView
{
    /// <summary>
    /// A count of 25 becomes "#25", in the same form under any device culture.
    /// </summary>
    private const string MASK_COUNT = "#{0}";

    private static readonly Color _colorTextEpic = Palette.Gold, _colorTextNormal = Palette.Text;

    private readonly Entrance entrance = new();
    private Widget _backgroundExtraNormal = null!, _backgroundEpic = null!;
    private Label _labelTitle = null!, _labelCount = null!;
    private Picture _iconTexture = null!;

    public void Reset()
    {
        _backgroundExtraNormal.SetActive(false);
        _backgroundEpic.SetActive(false);
        _labelTitle.Text = _labelCount.Text = "";
        _iconTexture.Clear();
        entrance.Restart(0);
    }

    /// <summary>
    /// A resource id takes precedence over a booster id; with neither, the picture stays cleared by
    /// Reset.
    /// </summary>
    public void Settup(ChestContentModel model)
    {
        Reset();
        if (model.resourceId.Length > 0)
            _iconTexture.Load(definitionsManager.currencyesDefinition.GetCurrencyImageUrl(model.resourceId));
        else if (model.boosterId.Length > 0)
            _iconTexture.Load(BoosterIcon(model.boosterId));
        // A prize that is not epic gets no coloured background at all, since Reset has turned both
        // off.
        var isEpic = model.rarity == ChestContentRarity.epic;
        _backgroundEpic.SetActive(isEpic);
        (_labelTitle.Text, _labelTitle.Color) = (model.amountName, isEpic ? _colorTextEpic : _colorTextNormal);
    }

    /// <summary>
    /// The plain background goes with the count, and the title stays empty: the two labels share
    /// the tile's lower edge, so only one may hold text.
    /// </summary>
    public void SetupResource(string? iconName, int count)
    {
        Reset();
        _backgroundExtraNormal.SetActive(true);
        _labelCount.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, MASK_COUNT, count);
        _iconTexture.Load(iconName);
    }

    public void SetupBooster(string boosterId, int count) => SetupResource(BoosterIcon(boosterId), count);

    /// <summary>Holds the tile back, so that prizes can come one by one.</summary>
    public void RevealAfter(float seconds) => entrance.Restart(seconds);

    protected override Widget Layout() => Ui.Card().Sized(138, 148).With(entrance).Add(
        _backgroundExtraNormal = Ui.Shaded(new(Tone.Blue.Bottom, Palette.Well), 18).Bordered(Tone.Blue.Top, 3).Fill()
            .Add(Ui.Icon("glow", 124).At(0, 16).Tinted(Color.White.WithAlpha(0.45f))),
        _backgroundEpic = Ui.Shaded(new(Tone.Violet.Bottom, Palette.Panel), 18).Bordered(Tone.Violet.Top, 3).Fill()
            .Add(Flourish.Spotlight(130).At(0, 12)),
        _iconTexture = new Picture(88).At(0, 16),
        _labelTitle = Ui.Outlined("", 22).Sized(126, 32).Dock(Anchor.Bottom, 0, 8),
        _labelCount = Ui.Outlined("", 28).Sized(126, 36).Dock(Anchor.Bottom, 0, 6));

    /// <summary>
    /// An unknown booster gives null instead of throwing, and that null is handed on to the
    /// picture's Load.
    /// </summary>
    private string? BoosterIcon(string id) => definitionsManager.boostersDefinition.GetBoosterById(id)?.icon;
}
