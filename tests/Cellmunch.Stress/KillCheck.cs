/*
 * Tests whether settings and purchases survive when the game is killed. Run starts real games on
 * one data folder, which SavedGame reads from outside, and keeps the expected state in switches
 * and boosters. In each round Play makes changes it sees confirmed, sends one more click and kills
 * the game; Verify then compares the disk with the expectation and adopts what it finds. A failed
 * check or a hanging game throws DriverException, which ends the run.
 */
using Cellmunch.Harness;

namespace Cellmunch.Stress;

/// <summary>
/// Kills the real game over and over: as it stores a setting, as it buys a booster, and as it starts. Whatever it had
/// confirmed must be there at the next start; the one change in flight may have happened or not, but never by halves.
/// </summary>
internal sealed class KillCheck(int seed) : IDisposable
{
    private const string Booster = "11";
    private const string Bought = "InventoryBuyItemRequest {";
    private const int Price = 20;
    private const int Fortune = 1_000_000;

    /// <summary>
    /// The same seed repeats the choices and the delays, but not the exact instant at which a kill
    /// strikes the game.
    /// </summary>
    private readonly Random random = new(seed);
    // Rehearsed anew whenever a window comes up at another size than the last.
    private ButtonMap? buttons;
    private readonly SavedGame saved = new();
    private bool[] switches = [];
    private int boosters;
    private int lateChanges;

    public bool Run(int times)
    {
        Console.WriteLine($"Killing the game {times} times, seed {seed}");
        try
        {
            for (var firstRun = 0; firstRun < 3; firstRun++)
                KillWhileStarting();
            // After those killed starts the game must still reach the lobby, and saved.Switches
            // needs the settings file to be there.
            ToLobby().Dispose();
            saved.Arrange(player => player.Coins(Fortune).Boosters(Booster, 0).DailyStep(0));
            switches = saved.Switches;

            for (var kill = 1; kill <= times; kill++)
            {
                Play();
                if (random.Next(4) == 0)
                    KillWhileStarting();
                Console.WriteLine($"{kill}: {boosters} boosters, switches {string.Concat(switches.Select(on => on ? 1 : 0))}");
            }
            ToLobby().Dispose();
            Verify(flipping: null, buying: false);
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            return false;
        }
        Console.WriteLine($"Intact after {times} kills; the change in flight was stored in {lateChanges} of them");
        return true;
    }

    private ButtonMap Buttons => buttons ?? throw new InvalidOperationException("No window has been measured yet");

    public void Dispose() => saved.Dispose();

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new DriverException(complaint);
    }

    /// <summary>
    /// Checks nothing itself: damage shows when the next ToLobby fails or a later comparison with
    /// switches and boosters does not hold. The kill comes 0 to 2,499 ms after the process was
    /// started.
    /// </summary>
    private void KillWhileStarting()
    {
        using var game = new RealGame(saved.Folder);
        Thread.Sleep(random.Next(2500));
    }

    private RealGame ToLobby()
    {
        var game = new RealGame(saved.Folder);
        try
        {
            game.WaitUntil(() => game.Count("to:SplashScreenState") > 0);
            if (buttons?.Size != game.Size)
                buttons = new ButtonMap(Booster, game.Size);
            game.ClickUntilLogged(Buttons["skipButton"], "ShowWindow ");
            Require(!game.Errors.Any(), $"The game started with errors:\n{string.Join('\n', game.Errors)}");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void Play()
    {
        int? flipping = random.Next(2) == 0 ? random.Next(switches.Length) : null;
        using (var game = ToLobby())
        {
            Require(saved.Switches.SequenceEqual(switches), "Starting the game changed its settings");
            game.ClickUntilLogged(Buttons["settingsButton"], "ShowWindow SettingWindow");
            Flip(game, random.Next(switches.Length));
            if (flipping is null)
                Buy(game);
            // Two clicks in quick succession would count as one double click.
            Thread.Sleep(450);
            game.Click(Buttons[flipping is { } index ? ButtonMap.Switches[index].Button : "buy1"]);
            Thread.Sleep(random.Next(80));
            // Counted while the game still runs. The last purchase is included if its line has
            // arrived by now; if not, Verify allows for one booster more.
            boosters += game.Count(Bought);
        }
        Verify(flipping, buying: flipping is null);
    }

    private void Flip(RealGame game, int index)
    {
        // The expectation changes first, since the click counts as confirmed only once the
        // settings file agrees with it.
        switches[index] ^= true;
        game.ClickUntil(Buttons[ButtonMap.Switches[index].Button], () => saved.Switches[index] == switches[index]);
    }

    private void Buy(RealGame game)
    {
        game.ClickUntilLogged(Buttons["Close"], "HideWindow SettingWindow");
        game.ClickUntilLogged(Buttons["openInventoryButton"], "ShowWindow InventoryWindow");
        // Repeats both clicks until a purchase is logged, so more than one may go through; Play
        // counts them all. The inventory stays open for the last click on buy1.
        game.WaitUntil(() =>
        {
            foreach (var button in (string[])["booster", "buy1"])
            {
                Thread.Sleep(600);
                game.Click(Buttons[button]);
            }
            Thread.Sleep(600);
            return game.Count(Bought) > 0;
        });
    }

    private void Verify(int? flipping, bool buying)
    {
        var (stored, people) = (saved.Switches, saved.People());
        Require(people.Count == 1, $"There are {people.Count} players where there was one");
        var (owned, coins) = (people[0].Boosters.GetValueOrDefault(Booster), people[0].Wallet["coins"]);
        Require(stored.Index().All(each => each.Index == flipping || each.Item == switches[each.Index]), "A setting was lost");
        Require(owned == boosters || (buying && owned == boosters + 1), $"{owned} boosters are there of {boosters} bought");
        // Coins are checked against the boosters owned, not those expected, so half a purchase
        // shows. With 3 expected and a fourth found, 999,920 coins must be left.
        Require(coins == Fortune - owned * Price, $"{owned} boosters have cost {Fortune - coins} coins");

        // Once the checks above hold, a difference can only be the change in flight, and it
        // becomes part of the next expectation.
        lateChanges += owned != boosters || !stored.SequenceEqual(switches) ? 1 : 0;
        (switches, boosters) = (stored, owned);
    }
}
