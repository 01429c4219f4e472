using Cellmunch.Game.Core.Logging;

namespace Cellmunch.Scenarios.Battle;

public sealed class LogFloodTests : ScriptedRoomScenario
{
    public LogFloodTests() => Join();

    [Theory]
    [InlineData("4F 670067000000", "Room message: ", "Room messages", 1)]
    [InlineData("4E 05000000", "ParceKillsInfo ", "ParceKillsInfo", 1)]
    [InlineData("46 07000000 3C000000 3C000000", "Turbo:SetupBooster ", "Turbo:SetupBooster", 1)]
    // Told once for each number of own cells, of which a room may name 256 at most.
    [InlineData("20 01000000", "ParseHeroMicrobesId ", "ParseHeroMicrobesId", 257)]
    public void A_room_that_sends_two_hundred_commands_a_second_leaves_the_log_files_their_history(
        string command, string line, string kind, int mostLines)
    {
        // Seven a frame at thirty frames a second, for two minutes: far more than the two files hold, one line each.
        var commands = Enumerable.Repeat(command, 7).ToArray();
        for (var frame = 0; frame < 120 * 30; frame++)
        {
            Receive(commands);
            Game.Step();
        }

        var files = Game.Get<LogsManager>().GetLogFilePaths();
        Assert.Contains(files, file => File.ReadAllText(file).Contains("SendLoginTask complete", StringComparison.Ordinal));
        Assert.InRange(Game.Log.Count(logged => logged.StartsWith(line, StringComparison.Ordinal)), 1, mostLines);

        Game.StopBattle().BackToLobby();
        // The room may have sent a few of its own before the test spoke for it.
        const string Told = " in all, of which only the first was logged.";
        var counts = Game.Log.Where(logged => logged.StartsWith(kind, StringComparison.Ordinal) && logged.EndsWith(Told))
            .Select(told => int.Parse(told[(told.LastIndexOf(": ", StringComparison.Ordinal) + 2)..^Told.Length]));
        Assert.InRange(counts.Sum(), 25200 - 256, 25300);
    }

    [Fact]
    public void Unknown_boosters_and_quests_cost_a_warning_each_and_a_count_when_the_battle_ends()
    {
        for (var i = 0; i < 100; i++)
            Receive("46 63000000 3C000000 3C000000", "4A 0C 0100 0101 0102");
        Game.Settle();

        Assert.Empty(Game.Errors);
        Assert.Single(Game.Log, line => line.Contains("Defs not contains booster with id 99", StringComparison.Ordinal));
        Assert.Single(Game.Log, line => line.Contains("not contains quest 12", StringComparison.Ordinal));

        Game.StopBattle().BackToLobby();
        Game.ExpectWarning("Defs not contains booster with id: 100 in all");
        Game.ExpectWarning("battleQuestsProgressModel not contains quest: 100 in all");
        Assert.Empty(Game.Errors);
    }
}
