/*
 * Lays out the battle buttons, passes eject and split presses to SimplePlayerInput, and shows the
 * slots and smiles along with itself. CheckButtons decides from the player's cells whether eject
 * and split are possible, and writes the answer both to the buttons and to the battle model. It
 * runs at once on show and then every tenth frame during play. The joystick is handed in from
 * outside; this part only switches it on or off.
 */
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>What the player presses in a battle: split, eject, the booster slots and the smiles.</summary>
public sealed class RoundControlsBattleWindowPart(Widget _joystick) : BattleWindowPart
{
    /// <summary>
    /// Both mass limits are compared with the rounded mass of the heaviest cell, not with the
    /// total.
    /// </summary>
    private const int _minMassEject = 32;
    private const int _minMassDevide = 36;
    private const int _maxBals = 16;
    private const int FramesPerCheck = 10;

    [Inject] private readonly PlayerProfile playerProfile = null!;

    private Button _btnEject = null!;
    private Button _btnSplit = null!;
    private BonusSlotBattleWindowPart _slotController = null!;
    private TalkButtonBattleWindowPart _talkController = null!;
    private int _updateCounter;

    protected override Widget Layout() => Ui.Group(
        Embed(out _slotController).Dock(Anchor.Bottom, 0, 13),
        Embed(out _talkController).Dock(Anchor.Bottom, 0, 21),
        _btnEject = KeyedControl("hud_eject", 104, "[battle_keyEject]").Pin(Anchor.BottomRight, 206, 80),
        _btnSplit = KeyedControl("hud_split", 124, "[battle_keySplit]").Pin(Anchor.BottomRight, 88, 168));

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        HandleControls();
        _talkController.Show();
        _slotController.Show();
        SubscribeToEvent(_btnEject, OnButtonEject);
        SubscribeToEvent(_btnSplit, OnButtonSplit);
        // Sets the buttons right from the start, as the next regular check may be up to ten frames
        // away.
        CheckButtons();
    }

    protected override void OnHide()
    {
        _talkController.Hide();
        _slotController.Hide();
    }

    protected override void OnFrame()
    {
        // Cycles through 0 to 9, so the cells are walked on one frame in ten and the buttons may
        // lag by that much.
        _updateCounter = (_updateCounter + 1) % FramesPerCheck;
        if (_updateCounter == 0 && IsPlaying)
            CheckButtons();
    }

    private static Button KeyedControl(string sprite, float size, string key) =>
        Control(size, new Image(sprite), Ui.Outlined(key, 16).Sized(size, 22).Pin(Anchor.Bottom, 0, -9).Tinted(Palette.Dim));

    private static void OnButtonEject() => SimplePlayerInput.Instance.OnEjectButtonClicked();

    private static void OnButtonSplit() => SimplePlayerInput.Instance.OnDivideButtonClicked();

    /// <summary>
    /// Read at each show, so a changed setting takes effect the next time the controls are shown.
    /// </summary>
    private void HandleControls() => _joystick.SetActive(playerProfile.UseJoystick);

    private void CheckButtons()
    {
        // With no cells of the player's own both stay zero, which disables both buttons.
        var (count, heaviest) = (0, 0f);
        foreach (var cell in GameObjectFactory.Instance.PlayerMicrobes)
        {
            // Halves round up: a mass of 31.5 counts as 32 and allows ejecting, 31.4 counts as 31
            // and does not.
            if (cell.IsMine)
                (count, heaviest) = (count + 1, Math.Max(heaviest, MathF.Floor(cell.Model.Mass + 0.5f)));
        }
        _btnEject.IsEnabled = BattleModel.canEject = heaviest >= _minMassEject;
        // One heavy enough cell will do, but at 16 cells splitting is off whatever they weigh.
        _btnSplit.IsEnabled = BattleModel.canDevide = heaviest >= _minMassDevide && count < _maxBals;
    }
}
