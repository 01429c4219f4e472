using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Harness;

/// <summary>Into a battle and out of it.</summary>
public sealed partial class GameDriver
{
    public BattleDataModel Battle => Get<FSM<GlobalFSMStates>>().BattleModel;

    /// <summary>Whether the player is in a room, as opposed to starting or ending a battle.</summary>
    public bool IsPlaying => Get<FSM<GlobalFSMStates>>().PlayPhase is not null;

    public List<MicrobeBehaviour> OwnCells => Arena.PlayerMicrobes;

    public GameObjectFactory Arena
    {
        get
        {
            Host.App.MakeCurrent();
            return GameObjectFactory.Instance;
        }
    }

    /// <summary>The socket of the latest battle.</summary>
    public ScriptedSocket RoomSocket => Wire.Sockets[^1];

    /// <summary>From the main screen: presses Play under some name, skips the tutorial and waits for the player's cell.</summary>
    public GameDriver ToBattle()
    {
        if (string.IsNullOrEmpty(Models.userInfoModel.userName))
            Models.userInfoModel.SetUserName("Tester");
        Tap("playButton");
        return WaitForOwnCell();
    }

    /// <summary>Closes whatever stands between a started battle and the arena.</summary>
    public GameDriver WaitForOwnCell()
    {
        CloseWindowsUntil(() => IsPlaying && OwnCells.Count > 0, "the player's cell");
        WaitFor<BattleWindow>();
        if (!Options.SocialOffersDue)
            SpendSocialOffers();
        return this;
    }

    /// <summary>Leaves the battle through the stop dialog.</summary>
    public GameDriver StopBattle()
    {
        Press("_stopRoundButton");
        Press("[stopRound_yes]");
        return this;
    }

    /// <summary>Closes every window that follows a battle and stops on the main screen.</summary>
    public GameDriver BackToLobby()
    {
        WaitUntil(() => !IsPlaying, what: "the battle's end");
        CloseWindowsUntil(() => State == GlobalFSMStates.LobbyState && UI.curOpenedWindow is StartGameWindow, "the lobby");
        WaitFor<StartGameWindow>();
        return this;
    }

    /// <summary>Closes one window after another, other than the main screen, until the condition holds.</summary>
    public void CloseWindowsUntil(Func<bool> condition, string what) => WaitUntil(
        () =>
        {
            if (condition())
                return true;
            if (UI.IsSettled && UI.curOpenedWindow is { } window and not StartGameWindow)
                typeof(UIManager).GetMethod(nameof(UIManager.HideWindow))!.MakeGenericMethod(window.GetType()).Invoke(UI, [true]);
            return false;
        },
        what: what);
}
