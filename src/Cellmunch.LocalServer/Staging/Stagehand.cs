using Cellmunch.LocalServer.Accounts;

namespace Cellmunch.LocalServer.Staging;

/// <summary>Lets a test or a screenshot start from any point of a career, and see what the server has on record.</summary>
public static class Stagehand
{
    /// <summary>
    /// Changes the first person's player; a running client sees it with its next player state. Before anyone has logged in,
    /// the change waits for the first login and is part of its answer.
    /// </summary>
    /// <example><c>host.Arrange(player => player.Level(5).Coins(300).Chest("golden", ChestState.CanOpen));</c></example>
    public static void Arrange(this LocalServerHost host, Action<PlayerSetup> change)
    {
        var accounts = host.Server.Get<AccountFeature>();
        host.Server.Store.Run(tx =>
        {
            if (tx.Players.People() is [var first, ..])
                Apply(tx, first);
            else
                accounts.Registered += Apply;
        });

        void Apply(Transaction tx, Player player)
        {
            accounts.Registered -= Apply;
            change(new PlayerSetup(host.Server, tx, player));
        }
    }

    /// <summary>A copy of the first person's player as it is stored now.</summary>
    public static Player ReadPlayer(this LocalServerHost host) =>
        host.Server.Store.Run(tx => tx.Players.People().FirstOrDefault())
        ?? throw new InvalidOperationException("Nobody has logged in.");
}
