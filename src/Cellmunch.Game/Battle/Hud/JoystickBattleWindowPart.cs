using Cellmunch.Game.UI.Components;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>A joystick that appears wherever the arena is pressed and turns the drag into the cells' direction.</summary>
public sealed class JoystickBattleWindowPart : BattleWindowPart
{
    /// <summary>How fast the knob glides, in units a second.</summary>
    private const float _cursorSmoothFactor = 800;

    /// <summary>Both the drag that gives full deflection, in pixels, and the knob's largest offset, in units.</summary>
    private const float _cursorMovingFactor = 25;

    private const float DeadZone = 0.2f;

    /// <summary>Where the hint sits, above the centre of the screen, while the slots take no more than two rows.</summary>
    private const float HintY = -130;

    private Widget _hint = null!;
    private Image _imageMain = null!;
    private Image _imageCursor = null!;
    private Vector2 _currentTouchStart;
    private Vector2 _cursorPositionReal;
    private bool _isFirstTaped;

    /// <summary>The deflection, from 0 to 1.</summary>
    public float amplitude { get; private set; }

    protected override Widget Layout() => Ui.Group(
        _hint = Ui.Row(0, Glass(Box.Round).Fill(-22, -10, -22, -10), Ui.Text("[battle_steerHint]").Hugging(600))
            .At(0, HintY).Pulsing(0.03f),
        _imageMain = new Image("hud_joystick_base").Hidden().Add(_imageCursor = new Image("hud_joystick_knob")));

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        amplitude = 0;
        Follow(BattleModel.SlotItemsModel, slots => PlaceHint(slots.NewValue.Count));
    }

    protected override void OnHide() => amplitude = 0;

    protected override void OnLateFrame()
    {
        var wasTapped = _isFirstTaped;
        _isFirstTaped = IsPlaying && GetIsTapped();
        SetupVisibility(_isFirstTaped);
        // The joystick is invisible until it is used, so until then something has to say that it is there.
        _hint.SetActive(IsPlaying && BattleModel.playerMicrobeDirection == Vector2.Zero);
        if (!_isFirstTaped)
            return;
        var touch = GetTappCoords();
        if (!wasTapped)
        {
            _currentTouchStart = touch;
            _imageMain.Position = GetRealCoord(touch);
        }
        Deflect(touch - _currentTouchStart);

        var way = Vector2.Distance(_imageCursor.LocalPosition, _cursorPositionReal);
        var progress = Share(App.Time.Delta * _cursorSmoothFactor, way);
        _imageCursor.LocalPosition = Vector2.Lerp(_imageCursor.LocalPosition, _cursorPositionReal, progress);
    }

    // The rows of slots beyond two would cover the hint, so it rises with them.
    private void PlaceHint(int slots) => _hint.LocalPosition = _hint.LocalPosition with
    {
        Y = HintY + Math.Max(0, BonusSlotBattleWindowPart.RowsInSight(slots) - 2) * BonusSlotBattleWindowPart.SlotPitch,
    };

    private static Vector2 GetRealCoord(Vector2 screenPoint) => MainUICamera.Instance.Camera.ScreenToUI(screenPoint);

    private bool GetIsTapped() => App.Input.PointerHeld && !TouchableUI.Touched;

    private Vector2 GetTappCoords() => App.Input.PointerPosition;

    private void SetupVisibility(bool visible) => _imageMain.SetActive(visible);

    private void Deflect(Vector2 drag)
    {
        if (drag == Vector2.Zero)
        {
            _cursorPositionReal = Vector2.Zero;
            return;
        }
        amplitude = Share(drag.Length(), _cursorMovingFactor);
        if (amplitude <= DeadZone)
            return;
        BattleModel.playerMicrobeDirection = Vector2.Normalize(drag);
        _cursorPositionReal = BattleModel.playerMicrobeDirection * _cursorMovingFactor * amplitude;
    }
}
