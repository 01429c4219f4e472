using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.UI.Components;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Controls;

/// <summary>Turns touches, keys and the battle screen's buttons into the intentions that the room is sent.</summary>
public sealed partial class SimplePlayerInput : Singleton<SimplePlayerInput>, INetworkPlayerInput
{
    private const float SmallestMoveSquared = 0.01f;

    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly SoundManager soundManager = null!;

    private Vector2 _inputMove;
    private Vector2 _prevInputMove;
    private bool _needEject;
    private bool _needDivide;
    private bool _moveVectorWasChanged = true;
    private bool _hasFirstTap;
    private bool _needSendTurboState;
    private bool _turboState;

    private static List<MicrobeBehaviour> OwnCells => GameObjectFactory.Instance.PlayerMicrobes;

    public static float GetMassCoeff(float mass) => mass switch { < 500 => 0.7f, < 1000 => 0.8f, < 1500 => 0.9f, _ => 1 };

    public Vector2 GetMoveVector() => _hasFirstTap ? _inputMove : OwnCells.Count > 0 ? OwnCells[0].Model.Position : Vector2.Zero;

    /// <summary>The mean of the own cells' places; there must be one cell at least.</summary>
    public static Vector2 OwnCentre()
    {
        var sum = Vector2.Zero;
        foreach (var cell in OwnCells)
            sum += cell.Model.Position;
        return sum / OwnCells.Count;
    }

    /// <summary>
    /// The way the own cells head from <paramref name="center"/>: the joystick's, or, with no joystick, toward the target
    /// of the last press. Zero while there is none, and while that target lies within <paramref name="spread"/> of the
    /// centre, under the cells themselves.
    /// </summary>
    public Vector2 Heading(BattleDataModel battle, Vector2 center, float spread)
    {
        if (playerProfileManager.UseJoystick)
            return battle.playerMicrobeDirection;
        var way = _inputMove - center;
        return _hasFirstTap && prevTouchPos is not null && way.Length() > spread ? Vector2.Normalize(way) : Vector2.Zero;
    }

    public bool NeedEject() => _needEject;

    public bool NeedDivide() => _needDivide;

    public bool NeedSendData() => _moveVectorWasChanged || _needDivide || _needEject || _needSendTurboState;

    public bool NeedSendTurboState() => _needSendTurboState;

    public bool GetTurboState() => _turboState;

    public void OnDataSent() => _needEject = _needDivide = _moveVectorWasChanged = _needSendTurboState = false;

    /// <summary>
    /// Also drops requests left from before, and the point last pressed: a key pressed on the results screen must not
    /// split the new cell, nor may the new cell head for a point of the last battle.
    /// </summary>
    public void OnStartGame()
    {
        _hasFirstTap = _needEject = _needDivide = false;
        prevTouchPos = null;
    }

    public void OnDivideButtonClicked()
    {
        if (fsm.CurrentBattle is not { canDevide: true })
            return;
        soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.Split);
        _needDivide = true;
    }

    public void OnEjectButtonClicked()
    {
        if (fsm.CurrentBattle is not { canEject: true })
            return;
        soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.Shoot);
        _needEject = true;
    }

    public void OnTubroHandleSwitch(bool switchToState) => (_turboState, _needSendTurboState) = (switchToState, true);

    protected override void OnFrame()
    {
        if (fsm.CurrentBattle is not { } battle)
            return;
        _hasFirstTap = true;
        if (playerProfileManager.UseJoystick)
            SteerByJoystick(battle);
        else
            SteerByTap();
        if (!_moveVectorWasChanged)
        {
            _moveVectorWasChanged = Vector2.DistanceSquared(_prevInputMove, _inputMove) > SmallestMoveSquared;
            _prevInputMove = _inputMove;
        }
        _needDivide |= DesktopKeys.Divide;
        _needEject |= DesktopKeys.Eject;
    }

    /// <summary>The target lies ahead of the cells, far enough that the outermost one still runs at full speed.</summary>
    private void SteerByJoystick(BattleDataModel battle)
    {
        _prevInputMove = _inputMove;
        var center = battle.playerMicrobesCenterPoint;
        var (mass, size, greatestReach) = (0f, 0f, float.MinValue);
        foreach (var cell in OwnCells)
        {
            mass += cell.Model.Mass;
            var reach = Vector2.Distance(cell.Model.Position, center) + cell.Model.Size;
            if (reach > greatestReach)
                (size, greatestReach) = (cell.Model.Size, reach);
        }
        var countFactor = OwnCells.Count switch { 5 or 6 or 7 => 10, >= 9 => 14, _ => 7 };
        _inputMove = center + battle.playerMicrobeDirection * GetMassCoeff(mass) * size * countFactor;

        // For this one frame the target is the tapped point, so that is where the mass flies.
        if (!App.Input.WantsText && IsOnArena && Finger is { Phase: TouchPhase.Began } touch && Tap(touch.Position, sqrDoubleTapTreashold))
            _inputMove = CameraBehaviour.Instance.Camera.ScreenToWorld(touch.Position);
    }
}
