/*
 * Draws one booster tile and turns taps and drags on it into calls on the boosters tab. Init has
 * to hand over that tab before any input arrives, because the tap and drag handlers use it without
 * a null check. SettupItem then fills the tile from a definition and the inventory model. What it
 * draws is fixed at that moment, so a changed count or level shows only after another call.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Inventory.Boosters;

/// <summary>A booster on the shelf: a tap tells about it, and an owned one can be dragged into a pocket.</summary>
public sealed class InventoryWindowBooster : BaseView
{
    private InventoryBoostersTab boostersWindowTab = null!;
    private Widget _bgLevel = null!, _bgZero = null!, _bgFull = null!, _selected = null!;
    private Label _textCount = null!, _textLevel = null!;
    private Picture _imageBooster = null!;

    public BoosterDefinition currentBoosterDef { get; private set; } = new();

    private int Count => playerModelManager.boostersInInventoryModel.GetCountBoosterById(currentBoosterDef.id);

    private bool _needLevel => playerModelManager.userInfoModel.CurrentLevel.Number < currentBoosterDef.minLevel;

    public void Init(InventoryBoostersTab page) => boostersWindowTab = page;

    public void SettupItem(BoosterDefinition booster, bool isSelected)
    {
        currentBoosterDef = booster;
        // Both conditions are needed. With minLevel 5 at level 3, owning 2 still shows "#2" at
        // full opacity, while owning 0 shows the lock, no count and a picture at 0.4.
        var isOutOfReach = Count == 0 && _needLevel;
        _imageBooster.Load(booster.icon);
        _imageBooster.Alpha = isOutOfReach ? 0.4f : 1;
        _textCount.Text = isOutOfReach ? "" : $"#{Count}";
        _textCount.Color = Count > 0 ? Palette.Text : Palette.Dim;
        _textLevel.Text = localizationStorage.LevelText(booster.minLevel);
        _bgZero.SetActive(Count == 0);
        _bgFull.SetActive(Count > 0);
        _bgLevel.SetActive(isOutOfReach);
        _selected.SetActive(isSelected);
    }

    protected override Widget Layout()
    {
        var tile = new Draggable();
        tile.OnClicked(OnClick);
        tile.Dragged += OnDrag;
        tile.Dropped += OnDrop;
        return tile.Sized(104, 102).Add(
            _bgZero = Ui.Card().Fill(),
            _bgFull = new Box(Palette.Line, 18) { BottomColor = Palette.Panel }.Bordered(Tone.Blue.Top, 2).Fill(),
            _imageBooster = new Picture(68).Dock(Anchor.Top, 0, 7),
            _textCount = Ui.Text("", 18).Sized(92, 24).Dock(Anchor.Bottom, 0, 4),
            _bgLevel = Ui.Group(
                Ui.Icon("icon_lock", 28).Dock(Anchor.TopRight, 5, 6),
                _textLevel = Ui.Note("", 16).Sized(98, 24).Dock(Anchor.Bottom, 0, 4)),
            _selected = Ui.Highlight());
    }

    private void OnClick() => boostersWindowTab.SetupBonusInfo(currentBoosterDef);

    private void OnDrag(Vector2 pointer)
    {
        // The count is read again from the model here, so a booster that has run out since the
        // tile was drawn cannot be lifted.
        if (Count > 0)
            boostersWindowTab.Carry(_imageBooster.Sprite, pointer);
    }

    private void OnDrop(Widget? over)
    {
        // Comes first so that the early return below also ends the drag.
        boostersWindowTab.PutDown();
        if (over is not null)
            Log.Info(over.Name);
        if (boostersWindowTab.Slots.FirstOrDefault(slot => slot.Root == over) is not { } target)
            return;
        // With none owned, a drop on a pocket acts like a tap. Otherwise the tab is asked first,
        // and the pocket is changed only if SaysWhereItRides returns false.
        if (Count == 0)
            OnClick();
        else if (!boostersWindowTab.SaysWhereItRides(currentBoosterDef.id, target))
            target.ChangeBoosterInSlot(currentBoosterDef.id);
    }
}
