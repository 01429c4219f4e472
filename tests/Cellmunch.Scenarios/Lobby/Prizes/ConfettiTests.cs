/*
 * Checks how long confetti lasts: a salvo clears itself away without covering the lobby's buttons,
 * and rain runs on from the latest call.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Scenarios.Lobby.Prizes;

public sealed class ConfettiTests : PrizeScenario
{
    [Fact]
    public void A_salvo_blocks_no_button_and_leaves_nothing_behind()
    {
        var game = Lobby();
        game.Get<FXManager>().LaunchFX(FXManager.FX_Type.confetti);
        game.Run(1);
        Assert.True(Confetti(game) > 100 && game.CanPress("playButton"));
        game.Run(3);
        Assert.Empty(game.Root.Child("FX")!.Children);
    }

    [Fact]
    public void Rain_lasts_four_seconds_from_the_latest_call()
    {
        var game = Lobby();
        var rain = (Particles)game.Root.Child("Confetti rain")!.Children[0];
        Assert.False(rain.IsPlaying);
        // The second call comes 3.8 s after the first. Rain still playing at 7.6 s shows that the
        // call renewed the four seconds, and by 7.9 s, 4.1 s after that call, it has stopped.
        for (var call = 0; call < 2; call++)
        {
            ParticleScaleManager.Instance.ShowConfetti();
            game.Run(3.8);
            Assert.True(rain.IsPlaying);
        }
        game.Snap("start_game_window-confetti");
        game.Run(0.3);
        Assert.False(rain.IsPlaying);
    }
}
