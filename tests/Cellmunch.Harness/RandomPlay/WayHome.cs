using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Main;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>Gets from wherever the game is to its main screen, by nothing but what a player could press.</summary>
internal sealed class WayHome(GameDriver game, Hand hand, Random random)
{
    private const int MostSteps = 200;

    public static bool IsHome(GameDriver game) =>
        game.State == GlobalFSMStates.LobbyState && game.UI.curOpenedWindow is StartGameWindow && game.CanPress("playButton");

    /// <param name="wait">Lets half a second pass.</param>
    public bool Walk(Action wait)
    {
        Dictionary<string, int> tries = [];
        for (var step = 0; step < MostSteps; step++)
        {
            wait();
            if (IsHome(game))
                return true;
            if (game.ShownWindows.Any(window => !window.IsSettled))
                continue;
            // Closing comes first, but not for ever: the stop dialog's close button leads back into the battle.
            var way = Target.On(game)
                .MinBy(target => tries.GetValueOrDefault(target.Kind) + random.NextDouble() - (target.Closes ? 1 : 0));
            if (way is null)
                continue;
            tries[way.Kind] = tries.GetValueOrDefault(way.Kind) + 1;
            hand.Click(way);
        }
        return false;
    }
}
