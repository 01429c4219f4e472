/*
 * Checks a dictionary that keeps its keys in the order of insertion and can also be addressed by
 * position, and the chests model built on it. With string keys, an integer in the indexer is a
 * position and a string is a key.
 */
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Tests.Core;

public sealed class OrderedDictionaryTests
{
    private readonly OrderedDictionary<string, string?> chests = new() { ["a"] = "1", ["b"] = "2", ["c"] = "3" };

    private string Order => string.Join(' ', chests.Select(pair => $"{pair.Key}={pair.Value}"));

    [Fact]
    public void Keys_keep_their_places_through_writes_and_can_be_reached_by_position()
    {
        // A live view: it is taken before the edits and compared after them.
        var keys = chests.Keys;
        chests["b"] = "new";
        Assert.Equal("a=1 b=new c=3", Order);

        // The pair is found by its key alone, so the wrong value does not prevent the removal, and
        // "c" moves up to position 1.
        Assert.True(chests.Remove(new KeyValuePair<string, string?>("b", "any value")));
        Assert.Equal(1, chests.IndexOf("c"));

        chests.Insert(0, "z", "0");
        chests[2] = "last";
        Assert.Equal(("a", "last"), (chests.Keys.ElementAt(1), chests[2]));
        Assert.Equal("z=0 a=1 c=last", Order);
        Assert.Equal(["z", "a", "c"], keys);

        chests.RemoveAt(0);
        Assert.Equal("a=1 c=last", Order);
        Assert.Throws<ArgumentOutOfRangeException>(() => chests[2]);
        Assert.Throws<ArgumentException>(() => chests.Add("a", "again"));
        // A refused call must leave the contents as they were, which the last line confirms.
        Assert.Throws<ArgumentOutOfRangeException>(() => chests.Insert(3, "far", ""));
        Assert.Equal("a=1 c=last", Order);
    }

    [Fact]
    public void An_absent_key_reads_as_nothing_values_are_a_copy_and_adding_breaks_a_running_walk()
    {
        // Unlike the keys, the values are a snapshot and miss the write that follows.
        var values = chests.Values;
        chests["a"] = "changed";

        Assert.Equal(["1", "2", "3"], values);
        Assert.Null(chests["absent"]);
        Assert.Equal((false, null), (chests.TryGetValue("absent", out var found), found));
        // Contains also looks only at the key.
        Assert.Equal((true, false), (chests.Contains(new("a", "any value")), chests.Contains(new("absent", null))));
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var pair in chests)
                chests[pair.Key + "+"] = "";
        });
    }

    [Fact]
    public void The_chests_are_kept_in_the_servers_order()
    {
        var model = new ChestsModel();
        // The ids are unsorted, so that sorting them would show.
        model.Update([new() { id = "9" }, new() { id = "1" }, new() { id = "5" }]);

        Assert.Equal(["9", "1", "5"], model.chests.Keys);
        Assert.Null(model.chests["absent"]);
    }
}
