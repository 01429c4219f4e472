/*
 * Decides what the player sees between start-up and the lobby. Enter either hands
 * OnSkipSocialLogin to the splash window as a callback or calls it at once, so both ways meet
 * there. That method picks one award or none, and each of its branches ends in the change to
 * LobbyState, the award ones through a coroutine that first waits for the window.
 */
using System.Collections;
using Cellmunch.Engine.Device;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Flow;

/// <summary>Between start-up and the lobby: the social login offer, then at most one award.</summary>
public sealed class SplashScreenFSMState : BaseFSMState
{
    private const int LastGamesAward = 50;

    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    public override void Enter(ChangeStateArgs? args)
    {
        var offerLogin = App.Current.Host.Device.Platform != Platform.Editor && !socialManager.GetIsSocialAuthed();
        // The offer needs the splash window to call back, so with another screen open the login
        // step is passed over.
        if (offerLogin && uiManager.curOpenedScreen is SplashWindow splash)
            splash.OnLoginDone(OnSkipSocialLogin);
        else
            OnSkipSocialLogin();
    }

    private void OnSkipSocialLogin()
    {
        uiManager.ShowScreen<BackGroundScreen>(null);
        var user = playerModelManager.userInfoModel;
        if (uiManager.curOpenedWindow is StartGameWindow)
            fsm.ChangeState(GlobalFSMStates.LobbyState);
        else if (user.countPlayedNormalLengthBattles >= 1 && user.rewardForcountPlayedNormalLengthBattles < LastGamesAward)
            coroutineManager.StartCoroutine(WaitAwardWindow<GamesAwardWindow>(), this);
        else if (user.dailyRewardStep >= 1)
            coroutineManager.StartCoroutine(WaitAwardWindow<DailyAwardWindow>(), this);
        else
            fsm.ChangeState(GlobalFSMStates.LobbyState);
    }

    private IEnumerator WaitAwardWindow<T>() where T : BaseWindow
    {
        yield return uiManager.ShowAndWait<T>();
        fsm.ChangeState(GlobalFSMStates.LobbyState);
    }
}
