using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Awards;

/// <summary>
/// The award for a number of battles played, worded and pictured from the definitions: it names only the prizes that
/// the award holds, and shows the finest of them.
/// </summary>
public sealed class MilestoneCard(int games) : BaseView
{
    private Widget _check = null!, _due = null!;
    private Image _icon = null!;
    private Label _textGames = null!, _textCoinsCount = null!;

    public int Games => games;

    public void Setup(bool isDue)
    {
        var reward = definitionsManager.noobAssistanceDefinition.GetRevardDefByNeedGames(games)?.reward ?? new();
        _textGames.Text = localizationStorage.TranslateAndFormat("[games_award_window_milestone]", games);
        var prizes = Prizes(reward).ToList();
        _textCoinsCount.Text = string.Join('\n', prizes.Select(prize => prize.Text));
        _icon.SpriteName = prizes.Count > 0 ? prizes[^1].Sprite : null;
        _due.SetActive(isDue);
    }

    public void SetChecked(bool isChecked) => _check.SetActive(isChecked);

    protected override Widget Layout() => Ui.Well(20).Sized(280, 290).Add(
        _due = Ui.Group(Flourish.Spotlight(250).At(0, 14), Ui.Highlight(20)),
        _textGames = Ui.Text("", 26).Sized(220, 36).Dock(Anchor.Top, 0, 12),
        _icon = Ui.Icon(null, 140).At(0, 14),
        _textCoinsCount = Ui.Outlined("", 23).Tinted(Palette.Gold).Wrapped()
            .Sized(256, 70).Dock(Anchor.Bottom, 0, 10),
        _check = Flourish.TakenMark(58).Pin(Anchor.TopRight, 20, 20).PoppingIn(0));

    // From the plainest prize to the finest. A VIP of less than a day, or a pack that the avatars lack, is no prize
    // that the card could name truly.
    private IEnumerable<(string Text, string Sprite)> Prizes(NoobAssistanceRewardConfigData reward)
    {
        if (reward.resources.GetValueOrDefault("coins") is > 0 and var coins)
            yield return (Word("[games_award_window_prize_1]", coins), "prize_coin_heap");
        if (reward.resources.GetValueOrDefault("diamonds") is > 0 and var diamonds)
            yield return (Word("[games_award_window_prize_diamonds]", diamonds), "icon_diamond");
        if ((reward.vip?.time ?? 0) / (int)TimeUtils.SecondsInOneDay is > 0 and var days)
            yield return (Word("[games_award_window_prize_vip]", days), "squarebutton_vip");
        if (reward.avatar?.pack is { } pack && definitionsManager.avatarsDefinition.avatarsPacks.ContainsKey(pack))
            yield return (localizationStorage.Translate("[games_award_window_prize_avatars]"), "icon_avatars");
    }

    private string Word(string key, int amount) => localizationStorage.TranslateAndFormat(key, amount);
}
