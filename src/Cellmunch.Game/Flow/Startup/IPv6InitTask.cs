using System.Collections;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Takes the network for IPv6-only when a numeric IPv4 address does not answer a ping in time.</summary>
public sealed class IPv6InitTask : BaseTask
{
    private const float BudgetSeconds = 2;

    [Inject] private readonly AppConfigManager configsManager = null!;

    public override IEnumerator Execute()
    {
        Log.Info("IPv6InitTask Execute");
        var ping = App.Current.Host.Network.Ping(App.Current.State<ClientSettings>().PingAddress);
        var budget = new WaitForSecondsCM(BudgetSeconds);
        yield return new WaitUntilCM(() => ping.IsDone || budget.IsDone);

        Log.Info($"Ping done {ping.IsDone} Result:{ping.Time}");
        configsManager.isInIPv6Network = ping.Time < 0;
    }
}
