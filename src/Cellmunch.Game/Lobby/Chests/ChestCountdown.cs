using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Chests;

/// <summary>A chest's timer, read off the server's clock so that neither a wrong device clock nor a pause can skew it.</summary>
internal static class ChestCountdown
{
    private const double LongestSeconds = 999 * TimeUtils.SecondsInOneDay;

    /// <summary>The time left as a text. When none is left, the chest is marked as ready without asking the server.</summary>
    public static string Tick(ChestModel chest, PlayerModelManager models)
    {
        var left = chest.state == ChestState.unlocking
            ? DecimalText.ParseOrZero(chest.unlockedTime) - models.serverTimeModel.GetCorrectedUnixTime()
            : DecimalText.ParseOrZero(chest.duration);
        if (left <= 0)
            models.chestsModel.UpdateChestStateManual(chest.id, ChestState.canOpen);
        return Text(left);
    }

    public static string Duration(ChestModel chest) => Text(DecimalText.ParseOrZero(chest.duration));

    // Rounded up: less than a second has no text.
    private static string Text(double seconds) =>
        TimeUtils.StringifyTime(Math.Ceiling(Math.Clamp(seconds, 0, LongestSeconds)) * 1000);
}
