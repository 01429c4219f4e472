/*
 * Listens to the host's audio and to ApplicationManager's pause event, then presses a button and
 * pauses and resumes the host, expecting a tap sound and one event for each change.
 */
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Events;

namespace Cellmunch.Scenarios.Flow;

public sealed class ApplicationRootTests : Scenario
{
    [Fact]
    public void A_pressed_button_taps_and_the_root_tells_of_each_trip_to_the_background()
    {
        var game = Lobby();
        var root = game.Get<ApplicationManager>();
        var (clips, trips) = (new List<string>(), new List<(object, bool)>());
        // Both listeners are attached once the lobby is reached, so nothing from start-up gets
        // into the lists.
        game.Host.Audio.Started += source => clips.Add(source.Clip!.Name);
        root.applicationPauseEvent += (sender, args) => trips.Add((sender, args.value));

        game.Press("_freeCoinsWindow");
        game.Host.App.SetPaused(true);
        game.Host.App.SetPaused(false);

        Assert.Contains(clips, clip => clip.Contains("button_tap", StringComparison.Ordinal));
        Assert.Equal([(root, true), (root, false)], trips);
    }
}
