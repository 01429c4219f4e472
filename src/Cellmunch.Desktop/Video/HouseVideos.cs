/*
 * Plays the same clip whatever the placement, one at a time and only after Initialize. Show
 * reports Failed at once when it is not ready, and otherwise passes on the result from ClipPlayer.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Core;

namespace Cellmunch.Desktop.Video;

/// <summary>The desktop's video service. It has one clip, our own, for every placement, and needs no network.</summary>
internal sealed class HouseVideos : IVideoAds
{
    private bool isInitialized;
    private bool isPlaying;

    public bool DebugOutput { get; set; }

    public void Initialize(string gameId, bool testMode) => isInitialized = true;

    public bool IsReady(string? placement = null) => isInitialized && !isPlaying;

    public void Show(string? placement, Action<AdResult> ended)
    {
        if (!IsReady(placement))
        {
            ended(AdResult.Failed);
            return;
        }
        isPlaying = true;
        var screen = View.Embed(new ClipPlayer(result =>
        {
            // Cleared before the callback runs, so that it can show another video straight away.
            isPlaying = false;
            ended(result);
        }));
        ApplicationManager.InjectToTree(screen);
        UIRoot.Current.Add(screen);
    }
}
