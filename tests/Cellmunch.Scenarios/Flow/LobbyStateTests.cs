/*
 * Enters the lobby state directly and checks which window it opens: the aiming tutorial after a
 * battle that forced auto-aim, or the result of a clan request that has been answered. The clan
 * scenario plants its clans and its request before calling Enter.
 */
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Tutorial;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.UI.SystemWindows;

namespace Cellmunch.Scenarios.Flow;

public sealed class LobbyStateTests : Scenario
{
    [Fact]
    public void After_a_battle_that_forced_auto_aim_its_tutorial_replaces_the_main_screen()
    {
        var game = Lobby();
        // The main screen is already up after Lobby(), so it is hidden first; the last check then
        // speaks of what the state itself opens.
        game.UI.HideScreen();

        game.Get<FSM<GlobalFSMStates>>().ChangeState(GlobalFSMStates.LobbyState, new ChangeFSMFromBattleToLobbyArgs(true));

        game.WaitFor<TutorialAimWindow>();
        Assert.True(game.IsShown<BackGroundScreen>());
        Assert.False(game.IsShown<StartGameWindow>());
    }

    /// <summary>
    /// An "unknown" clan has no entry in the models, so there is no answer to tell. A refusal is
    /// also kept quiet once the player has a clan.
    /// </summary>
    [Theory]
    [InlineData("", "waiting", false)]
    [InlineData("", "unknown", false)]
    [InlineData("", "declined", true)]
    [InlineData("joined", "declined", false)]
    [InlineData("joined", "joined", true)]
    public void Only_an_answered_clan_request_is_announced(string ownClan, string askedClan, bool isAnnounced)
    {
        var game = Lobby();
        var clans = game.Models.clansModel;
        clans.UpdateMyClan(ownClan, ownClan == "" ? null : new() { Id = ownClan, pic = "1.1.1" });
        clans.otherClansShortInfo.AddRange(new() { Id = "waiting", waiting = 1 }, new() { Id = "declined", pic = "1.1.1" });
        game.Get<PlayerProfile>().AddWaitingClansId(askedClan);

        // The lobby is already the current state, so Enter is called by hand to make it look at
        // the planted request.
        game.Get<FSM<GlobalFSMStates>>().curState!.Enter(null);

        Assert.Equal(isAnnounced, game.TryWaitUntil(game.IsShown<ClansInviteResultWindow>, seconds: 1));
    }
}
