using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Awards;

/// <summary>The award for a number of battles played, worded from the definitions.</summary>
public sealed class MilestoneCard(int games, string sprite) : BaseView
{
    private Widget _check = null!, _due = null!;
    private Label _textGames = null!, _textCoinsCount = null!;

    public int Games => games;

    public void Setup(bool isDue)
    {
        var reward = definitionsManager.noobAssistanceDefinition.GetRevardDefByNeedGames(games)?.reward ?? new();
        _textGames.Text = localizationStorage.TranslateAndFormat("[games_award_window_milestone]", games);
        _textCoinsCount.Text = string.Join('\n', Prizes(reward).DefaultIfEmpty(Word("[games_award_window_prize_1]", 0)));
        _due.SetActive(isDue);
    }

    public void SetChecked(bool isChecked) => _check.SetActive(isChecked);

    protected override Widget Layout() => Ui.Well(20).Sized(280, 290).Add(
        _due = Ui.Group(Flourish.Spotlight(250).At(0, 14), Ui.Highlight(20)),
        _textGames = Ui.Text("", 26).Sized(220, 36).Dock(Anchor.Top, 0, 12),
        Ui.Icon(sprite, 140).At(0, 14),
        _textCoinsCount = Ui.Outlined("", 23).Tinted(Palette.Gold).Wrapped()
            .Sized(256, 70).Dock(Anchor.Bottom, 0, 10),
        _check = Flourish.TakenMark(58).Pin(Anchor.TopRight, 20, 20).PoppingIn(0));

    private IEnumerable<string> Prizes(NoobAssistanceRewardConfigData reward)
    {
        if (reward.resources.TryGetValue("coins", out var coins))
            yield return Word("[games_award_window_prize_1]", coins);
        if (reward.resources.TryGetValue("diamonds", out var diamonds))
            yield return Word("[games_award_window_prize_diamonds]", diamonds);
        if (reward.vip is { } vip)
            yield return Word("[games_award_window_prize_vip]", vip.time / (int)TimeUtils.SecondsInOneDay);
        if (reward.avatar is not null)
            yield return localizationStorage.Translate("[games_award_window_prize_avatars]");
    }

    private string Word(string key, int amount) => localizationStorage.TranslateAndFormat(key, amount);
}
