/*
 * Draws one hat card and passes a press on its button to the hats page. Setup fills in what comes
 * from the definition, UpdateState what depends on the player's hats. Setup does not call
 * UpdateState, so the page does that afterwards and again after each change of hat.
 */
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Inventory.Hats;

/// <summary>One hat of the list; the hat "0" stands for going bareheaded.</summary>
public sealed class HatWindowItem : BaseView
{
    private HatInventoryWindowTab hatTab = null!;
    private Picture _hatImage = null!;
    private Label _tTitle = null!, _tDesc1 = null!;
    private Button _cToGear = null!;
    private Widget _cGeared = null!, _cLocked = null!, _infoObject = null!;

    /// <summary>The hat's id.</summary>
    public string _type { get; private set; } = "";

    public void Setup(HatDefinition hat, HatInventoryWindowTab page)
    {
        (hatTab, _type) = (page, hat.id);
        _hatImage.Load(hat.image);
        _tTitle.Text = localizationStorage.Translate(hat.title);
        // Each comma becomes a line break, so "a,b" takes two lines.
        _tDesc1.Text = localizationStorage.Translate(hat.desc).Replace(',', '\n');
        _cToGear.Caption!.Text = localizationStorage.Translate(
            _type == HatModel.NoHatId ? "[inventory_hats_choose_none]" : "[inventory_window_wear]");
    }

    public void UpdateState()
    {
        var hats = playerModelManager.hatsModel;
        var isNoHat = _type == HatModel.NoHatId;
        // Going bareheaded needs no ownership, so the hat "0" is wearable without asking the
        // model.
        var isWearable = isNoHat || hats.GetIsAvalible(_type);
        // While IsInHat is false no card counts as worn, not even "0", which then keeps its
        // button.
        var isWorn = hats.IsInHat() && hats.wearedHatId == _type;
        // Exactly one of button, lock and worn mark is visible after these three lines: worn wins,
        // then wearable shows the button, and the rest show the lock.
        _cToGear.SetActive(isWearable && !isWorn);
        _cLocked.SetActive(!isWearable && !isWorn);
        _cGeared.SetActive(isWorn);
        _infoObject.SetActive(!isNoHat);
        // Reads the lock's new state, so it has to stay below the line that sets it.
        _hatImage.Alpha = _cLocked.IsActive ? 0.8f : 1;
    }

    protected override Widget Layout() => Ui.Card().Sized(271, 214).Add(
        new Image("glow") { Fit = ImageFit.Stretch }.Tinted(Tone.Blue.Top.WithAlpha(0.3f)).Sized(170, 100).Pin(Anchor.Top, 0, 52),
        _hatImage = new Picture(120, 80).Dock(Anchor.Top, 0, 6),
        _infoObject = Ui.Icon("icon_diamond", 28).Dock(Anchor.TopLeft, 12, 10),
        _tTitle = Ui.Text("", 20).Sized(250, 26).Dock(Anchor.Top, 0, 88),
        _tDesc1 = Ui.Paragraph("", 16).Sized(256, 46).Dock(Anchor.Top, 0, 111),
        _cToGear = Ui.Button(Tone.Blue, "", 170, 44).Dock(Anchor.Bottom, 0, 8).OnClicked(OnToGear),
        _cLocked = Marks.Status("icon_lock", "[inventory_hats_locked]", Palette.Dim).Dock(Anchor.Bottom, 0, 8),
        _cGeared = Ui.Group(Ui.Highlight(), Marks.Worn().Dock(Anchor.Bottom, 0, 8)));

    private void OnToGear() => hatTab.OnHatGeared(_type);
}
