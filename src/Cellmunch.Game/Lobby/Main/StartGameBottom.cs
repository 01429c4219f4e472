/*
 * Handles the presses of the main screen's bottom row. Most buttons just open a window, while Play
 * moves the global state machine into battle, at times by way of a popup about notifications.
 * StartGameWindow shows and hides this widget along with itself, and the buttons are subscribed on
 * show.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Rooms;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Game.Lobby.Tutorial;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Lobby.Main;

/// <summary>The main screen's bottom row: Play and its neighbours.</summary>
public sealed partial class StartGameBottom : BaseWidget
{
    [Inject] private readonly ServerRoomConnectionManager serverRoomConnectionManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        SubscribeToEvent(playButton, OnPressPlayButton);
        SubscribeToEvent(selectRoomButton, OnPressSelectRoomButton);
        SubscribeToEvent(settingsButton, OnPressSettingsButton);
        SubscribeToEvent(tutorialButton, OnPressTutorialButton);
        SubscribeToEvent(clansButton, OnPressClansButton);
    }

    private void OnPressPlayButton()
    {
        // The battle start travels with the popup as its close callback, so the press still leads
        // to a battle.
        if (NotificationWindowCanShow())
            uiManager.ShowPopup<NotificationWindow>(new BaseWindowOpenArgsCloseCallback(HandleStart));
        else
            HandleStart();
    }

    /// <summary>
    /// Both ways out of Play meet here, and the latest room id is read only now, after any popup.
    /// </summary>
    private void HandleStart() =>
        fsm.ChangeState(GlobalFSMStates.BattleState, new ChangeFSMToBattleArgs(serverRoomConnectionManager.latestRoomId));

    /// <summary>
    /// Every condition must hold: not on Android, not registered yet, not marked as shown, within
    /// the configured count, and late enough in the session. The delay is set in minutes and
    /// compared in seconds, so a setting of 5 asks for more than 300 seconds.
    /// </summary>
    private bool NotificationWindowCanShow() =>
        App.Host.Device.Platform != Platform.Android
        && !nativeManager.IsNotificationRegistered()
        && !playerModelManager.socialDataModel.notificationWinShown
        && playerProfileManager.GetAllowPushShownTime() <= configManager.viralWindowConfig.notificationWinMaxShownTimeAllTime
        && App.Time.Elapsed > configManager.viralWindowConfig.notificationWinCanShowAfterMinutes * 60;

    private void OnPressClansButton()
    {
        // Membership is read at the press, so joining or leaving a clan while the screen is up
        // still opens the right window.
        if (playerModelManager.clansModel.IsInClan)
            uiManager.ShowWindow<ClansWindow>(new ClansWindowOpenArgs(ClansWindow.WindowMode.Battle));
        else
            uiManager.ShowWindow<NotInClanWindow>();
    }

    private void OnPressSelectRoomButton() => uiManager.ShowWindow<ChooseServerRoomWindow>();

    private void OnPressSettingsButton() => uiManager.ShowWindow<SettingWindow>();

    private void OnPressTutorialButton() => uiManager.ShowWindow<TutorialWindow>();
}
