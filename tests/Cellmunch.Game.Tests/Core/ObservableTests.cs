/*
 * Checks when observable values announce a change, by recording the reports of an integer, a float
 * and a dictionary. Setting an equal value is reported by the integer but not by the float.
 */
using Cellmunch.Game.Core.Observables;

namespace Cellmunch.Game.Tests.Core;

public sealed class ObservableTests
{
    [Fact]
    public void An_integer_reports_every_set_but_a_float_only_changes()
    {
        var changes = new List<string>();
        var coins = new ExtendedInteger(5);
        var mass = new ExtendedFloat(5);
        coins.Changed += change => changes.Add($"coins {change.OldValue}>{change.NewValue}");
        mass.Changed += change => changes.Add($"mass {change.OldValue}>{change.NewValue}");

        (coins.Value, mass.Value) = (5, 5);
        (coins.Value, mass.Value) = (7, 7);

        Assert.Equal(["coins 5>5", "coins 5>7", "mass 5>7"], changes);
    }

    [Fact]
    public void A_dictionary_reports_each_edit_once_and_a_refused_one_never()
    {
        var changes = 0;
        var wallets = new ExtendedDictionary<string, int>([]);
        wallets.Changed += _ => changes++;

        wallets.Add("tickets", 1);
        wallets.ChangeOrAdd("tickets", 2);
        wallets.Remove("absent");
        Assert.Throws<ArgumentException>(() => wallets.Add("tickets", 3));

        // The three reports come from Add, ChangeOrAdd and Remove, which reports even though its
        // key is absent. The Add that throws reports nothing.
        Assert.Equal((3, 2), (changes, wallets.Value["tickets"]));
    }
}
