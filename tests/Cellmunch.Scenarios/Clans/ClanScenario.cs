using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Clans.Members;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Clans;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Clans;

/// <summary>Base of the tests that play the clan windows against the local server.</summary>
public abstract class ClanScenario : Scenario
{
    protected const int Coins = 2000, Diamonds = 50;
    protected const string WarTab = "[clans_window_tab_war]", MembersTab = "[clans_window_tab_members]";
    protected const string RecruitsTab = "[clans_window_tab_recruits]";

    protected GameDriver Game { get; private set; } = null!;

    /// <summary>The player's clan as the server has it.</summary>
    protected Clan? ServerClan => Game.Server.Store.Run(tx => tx.Clans.Of(tx.Players.Get(MyId)));

    protected long MyId => long.Parse(Game.Models.userInfoModel.serverUserId, null);

    protected List<MainMembersRowItem> MemberRows => Game.Views<MainMembersRowItem>();

    /// <summary>Starts a well-off player and presses the lobby's clan button.</summary>
    protected void OpenClans(string language = "en", Action<PlayerSetup>? player = null)
    {
        Game = Lobby(language, setup =>
        {
            setup.Named("Marina").Level(6).Coins(Coins).Diamonds(Diamonds);
            player?.Invoke(setup);
        });
        Open("clansButton");
    }

    /// <summary>Presses a button that swaps windows, and waits for the new one's answer too.</summary>
    protected void Open(string button)
    {
        Game.Press(button);
        Game.Settle();
    }

    /// <summary>Closes the clan window, lets time pass and opens it again.</summary>
    protected void ComeBackAfter(int seconds)
    {
        Game.Press("buttonBack");
        Game.Skip(TimeSpan.FromSeconds(seconds));
        Open("clansButton");
    }

    protected string TextOf(string label) => Game.Widget<Label>(label).Text;

    protected int Sent(string path) => Game.Wire.Requests.Count(request => request.Url.EndsWith(path, StringComparison.Ordinal));

    protected void AssertWallet(int coins = Coins, int diamonds = Diamonds)
    {
        var (client, server) = (Game.Models.currencyesModel, Game.ServerPlayer.Wallet);
        Assert.Equal((coins, diamonds), (client.coins.Value, client.diamonds.Value));
        Assert.Equal((coins, diamonds), (server["coins"], server["diamonds"]));
    }
}
