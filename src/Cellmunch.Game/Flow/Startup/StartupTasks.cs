/*
 * Lists the start-up tasks in the order they depend on each other and maps a failed task to a text
 * key. For is an iterator, so a task is built only when the caller asks for the next one.
 * FailureText tries its arms from the top, so an unreadable answer wins over the task it came
 * from.
 */
using Cellmunch.Engine.Device;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>What start-up consists of on each platform, in order.</summary>
internal static class StartupTasks
{
    public static IEnumerable<BaseTask> For(Platform platform)
    {
        // Texts come first, so that later failures can be explained in words.
        yield return new InitLocalizationTask();
        yield return new InitPlayerProfileManager();
        if (platform is Platform.Ios or Platform.Editor)
            yield return new IPv6InitTask();
        yield return new InitNativeManager();
        yield return new InitDeviceIdManager();
        // Tasks from here on have a progress window to report to.
        yield return new InitUIManagerTask();
        yield return new InitServerApiManagerTask();
        if (platform is Platform.Ios)
            yield return new GetiCloudIdTask();
        yield return new CheckAppUpdatesTask();
        yield return new InitConfigsManagerTask();
        yield return new InitAdsManagerTask();
        // Needs the configuration from InitConfigsManagerTask and the profile, and must precede
        // LoadInitBundlesTask, which reads its manifest.
        yield return new InitResourceManagerTask();
        yield return new SendLoginTask();
        yield return new SendInitToNativeSide();
        yield return new LoadInitBundlesTask();
        yield return new InitSocialTask();
        yield return new InitServerRoomManager();
        yield return new InitGooglePlayServiceManager();
        yield return new InitSoundManagerTask();
        yield return new InitFXManager();
    }

    /// <summary>The key of the text that tells the player what a task's failure means.</summary>
    public static string FailureText(BaseTask task, Exception failure) => (task, failure) switch
    {
        (_, StartupException { IsAnswerUnreadable: true }) => "[startup_failed_answer]",
        (CheckAppUpdatesTask or InitConfigsManagerTask, _) => "[startup_failed_server]",
        (SendLoginTask, _) => "[startup_failed_login]",
        (InitResourceManagerTask or LoadInitBundlesTask, _) => "[startup_failed_content]",
        _ => "[startup_failed_other]",
    };
}
