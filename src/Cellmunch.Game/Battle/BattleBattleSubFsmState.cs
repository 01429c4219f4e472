/*
 * Runs the battle while the player is in the room. Enter subscribes to the connection and the
 * protocol object and then logs in; Execute updates the player's input and the network queue; Exit
 * undoes the subscriptions, leaves the room and clears the arena. Incoming frames pass through
 * OnMessage to the protocol object, whose room messages come back through OnRoomMessage. A death
 * or a lost connection leads to ChangeStateToEndBattle, while a reconnect clears the arena and
 * joins again.
 */
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Social.Achievements;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Controls;

namespace Cellmunch.Game.Battle;

/// <summary>The phase in which the player is in the room. Death, the stop dialog or a connection lost for good ends it.</summary>
public sealed class BattleBattleSubFsmState : BaseFSMState
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly GooglePlayServicesMng googlePlayServicesMng = null!;
    [Inject] private readonly ServerRoomConnectionManager serverRoomConnectionManager = null!;
    [Inject] private readonly SoundManager soundManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly FPSCounter fpsCounter = null!;

    private float battleLengthTime;
    private bool deathReported;

    /// <summary>
    /// Created on first use and kept, so Enter and Exit subscribe and unsubscribe on the same
    /// object, battle after battle.
    /// </summary>
    public ServerRoomProtocolParcer serverRoomProtocolParcer => field ??= ApplicationManager.Create<ServerRoomProtocolParcer>();

    public override void Enter(ChangeStateArgs? args)
    {
        fpsCounter.isInBattle = true;
        // Attached before JoinRoom sends anything, so the room's answers find a listener. Each +=
        // needs its -= in Exit: this object is reused, and a leftover handler would run twice in
        // the next battle.
        serverRoomProtocolParcer.roomSendMessageEvent += OnRoomMessage;
        serverRoomConnectionManager.OnMessage += OnMessage;
        serverRoomConnectionManager.OnConnect += OnReconnected;
        serverRoomConnectionManager.OnDisconnect += OnDisconnectedEvent;
        serverRoomConnectionManager.OnConnectionFailed += OnDisconnectedEvent;
        serverRoomConnectionManager.ExpectsFrames = true;
        fsm.BattleModel.lastGameStartedTime = TimeUtils.GetCurrentTimeSecondsUnix();
        // Cleared here because this object serves each battle; a deathReported left true would end
        // the next one at its first frame. A reconnect does not come through here, so the length
        // keeps counting.
        battleLengthTime = 0;
        deathReported = false;

        uiManager.ShowScreen<BattleWindow>(null);
        soundManager.PlayBackgroundSound(SoundsDefinition.PlaySoundType.BGBattle);
        playerModelManager.chestsModel.ClearNewChests();
        SimplePlayerInput.Instance.OnStartGame();
        googlePlayServicesMng.OnStartGame();
        JoinRoom();
        Log.Info("BattleBattleSubFsmState Enter done");
    }

    public override void Execute()
    {
        battleLengthTime += App.Current.Time.Delta;
        serverRoomProtocolParcer.UpdatePlayerInput();
        serverRoomProtocolParcer.UpdateNetworkQueue();
    }

    public override void Exit()
    {
        fpsCounter.isInBattle = false;
        adsManager.adsAfterBattleRules.BattleEnd(battleLengthTime);
        Log.Info("BattleBattleSubFsmState Exit");
        // Handlers go before the exit message and the reset, so nothing those two set off comes
        // back here.
        serverRoomProtocolParcer.roomSendMessageEvent -= OnRoomMessage;
        serverRoomConnectionManager.OnMessage -= OnMessage;
        serverRoomConnectionManager.OnConnect -= OnReconnected;
        serverRoomConnectionManager.OnDisconnect -= OnDisconnectedEvent;
        serverRoomConnectionManager.OnConnectionFailed -= OnDisconnectedEvent;
        serverRoomConnectionManager.ExpectsFrames = false;

        uiManager.HideScreen();
        if (serverRoomConnectionManager.CurrentConnectionState == ConnectionState.Connected)
            serverRoomProtocolParcer.SendExitFromBattleMessage();
        serverRoomProtocolParcer.ResetGame(true);
    }

    /// <summary>
    /// Needs the battle state to be current: fsm.Battle throws InvalidOperationException otherwise.
    /// </summary>
    public void ChangeStateToEndBattle() => fsm.Battle.subFSM.ChangeState(BattleSubFSMStates.EndBattle, null);

    private void JoinRoom()
    {
        CameraBehaviour.Instance.instantChangePosition = true;
        serverRoomProtocolParcer.SendAskForMapSize();
        // startBattleParams must be filled before the phase begins; null throws here. A reconnect
        // reads the same model, so it logs in with the key stored there.
        var roomKey = fsm.BattleModel.startBattleParams!.key;
        serverRoomProtocolParcer.SendLoginToRoom(roomKey, playerModelManager.userInfoModel.userName);
    }

    /// <summary>Logs the new socket in; the room then sends the arena afresh, or says that the player is gone.</summary>
    private void OnReconnected()
    {
        serverRoomProtocolParcer.ResetGame(true);
        fsm.BattleModel.battleQuestsModel.Reset();
        JoinRoom();
    }

    // The battle ends only once the whole frame is read: commands behind the death would refill the cleared arena.
    private void OnMessage(byte[] rawData)
    {
        serverRoomProtocolParcer.OnMessage(rawData);
        if (deathReported)
            ChangeStateToEndBattle();
    }

    /// <summary>
    /// The |= keeps a death once seen: true | false stays true when another room message follows in
    /// the same frame.
    /// </summary>
    private void OnRoomMessage(object sender, GameEventSimpleArg<string> e) =>
        deathReported |= e.value == ServerRoomProtocolParcer.PLAYER_DIE_MESSAGE;

    /// <summary>
    /// Bound to both OnDisconnect and OnConnectionFailed, so either one ends the battle.
    /// </summary>
    private void OnDisconnectedEvent()
    {
        Log.Info("OnDisconnectedEvent");
        configsManager.rateWinDisabled = true;
        uiManager.ShowInGameNotificationPopup(null, InGameWindowType.connectionLost);
        ChangeStateToEndBattle();
    }
}
