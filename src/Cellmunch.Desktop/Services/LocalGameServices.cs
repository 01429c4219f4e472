/*
 * Stores the time at which each achievement is first completed and queues a banner for it. The
 * head of the queue is the banner now on screen, and it leaves the queue only when that banner has
 * gone, which then brings up the next.
 */
using Cellmunch.Desktop.Overlays;
using Cellmunch.Game.Social.Achievements;

namespace Cellmunch.Desktop.Services;

/// <summary>Game services that never leave the machine: achievements are kept in a file and announced once each.</summary>
internal sealed class LocalGameServices(IHost host) : IGameServices
{
    private readonly SettingsStore unlocked = new(host.Files, "achievements.json");
    private readonly Queue<string> banners = new();

    public bool IsAuthenticated { get; private set; }

    public void Authenticate(Action<bool> completed) => completed(IsAuthenticated = true);

    public void ReportAchievement(string id, double percent, Action<bool> completed)
    {
        if (IsAuthenticated && percent >= 100 && !unlocked.HasKey(id))
        {
            unlocked.SetString(id, host.UtcNow.ToString("O"));
            unlocked.Save();
            banners.Enqueue(TitleOf(id));
            // A count of 1 means that nothing was showing; otherwise the current banner starts
            // this one in its turn.
            if (banners.Count == 1)
                ShowNextBanner();
        }

        completed(IsAuthenticated);
    }

    /// <summary>
    /// An id that is not in the table is shown as it stands.
    /// </summary>
    private static string TitleOf(string id) => GooglePlayServicesMng.AchievementData
        .Where(known => known.Value == id).Select(known => $"[achievement_{known.Key}]").FirstOrDefault(id);

    private void ShowNextBanner() => Banners.Achievement(banners.Peek(), () =>
    {
        banners.Dequeue();
        if (banners.Count > 0)
            ShowNextBanner();
    });
}
