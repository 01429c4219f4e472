namespace Cellmunch.Scenarios.Battle;

/// <summary>Values that no honest room sends are refused where they are read, and never reach a screen.</summary>
public sealed class OutOfRangeTests : ScriptedRoomScenario
{
    public OutOfRangeTests() => Join();

    [Fact]
    public void Names_longer_than_any_player_can_choose_are_cut_short()
    {
        static string Player(int id, string name) =>
            $"{id:X2}000000 E803 E803 5000 0000 00 02  00 00 0100 00 00 00 00 00000000 0000 {Text("")} {Text(name)}";
        string Faces(int count) => "x" + string.Concat(Enumerable.Repeat("😀", count));

        Receive($"{Update} {NobodyEaten} {Player(7, Faces(128))} {Player(8, new string('y', 256))} {Player(9, Faces(50_000))} {End}");

        // A face is two units, and half a face is no text.
        Assert.Equal([255, 256, 255], Enumerable.Range(7, 3).Select(id => Game.Arena.GetMicrobe(id)!.Owner!.name.Length));
        Assert.Single(Game.Log, line => line.Contains("longer than 256"));
    }
}
