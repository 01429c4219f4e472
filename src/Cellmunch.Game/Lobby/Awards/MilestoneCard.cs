using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Awards;

/// <summary>
/// The award for a number of battles played, worded and pictured from the definitions: it names every prize that the
/// award holds, and shows the finest of them. A milestone with nothing to give says whether it is reached.
/// </summary>
public sealed class MilestoneCard(int games) : BaseView
{
    private Widget _check = null!, _due = null!;
    private Image _icon = null!;
    private Label _textGames = null!, _textCoinsCount = null!;

    public int Games => games;

    public void Setup(bool isDue, bool isReached)
    {
        var reward = definitionsManager.noobAssistanceDefinition.GetRevardDefByNeedGames(games)?.reward ?? new();
        _textGames.Text = localizationStorage.TranslateAndFormat("[games_award_window_milestone]", games);
        var prizes = Prizes(reward).ToList();
        if (prizes.Count == 0)
            prizes.Add(isReached
                ? (localizationStorage.Translate("[games_award_window_milestone_reached]"), "icon_star")
                : (localizationStorage.Translate("[games_award_window_milestone_ahead]"), "icon_lock"));
        _textCoinsCount.Text = string.Join('\n', prizes.Select(prize => prize.Text));
        _icon.SpriteName = prizes[^1].Sprite;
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

    // From the plainest prize to the finest. Every currency but coins and diamonds is a sea treasure, for ties; a VIP
    // of less than a day is told in hours. A pack that the avatars lack is no prize that the card could name truly.
    private IEnumerable<(string Text, string Sprite)> Prizes(NoobAssistanceRewardConfigData reward)
    {
        if (reward.resources.GetValueOrDefault("coins") is > 0 and var coins)
            yield return (Word("[games_award_window_prize_1]", coins), "prize_coin_heap");
        if (reward.resources.GetValueOrDefault("diamonds") is > 0 and var diamonds)
            yield return (Word("[games_award_window_prize_diamonds]", diamonds), "icon_diamond");
        var treasures = reward.resources.Where(resource => resource.Key is not ("coins" or "diamonds") && resource.Value > 0)
            .Sum(resource => (long)resource.Value);
        if (treasures > 0)
            yield return (Word("[games_award_window_prize_treasures]", treasures), "icon_tie");
        var vip = reward.vip?.time ?? 0;
        if (vip >= TimeUtils.SecondsInOneDay)
            yield return (Word("[games_award_window_prize_vip]", vip / (int)TimeUtils.SecondsInOneDay), "squarebutton_vip");
        else if (vip > 0)
            yield return (Word("[games_award_window_prize_vip_hours]", Math.Max(1, (int)Math.Round(vip / 3600.0))), "squarebutton_vip");
        if (reward.avatar?.pack is { } pack && definitionsManager.avatarsDefinition.avatarsPacks.ContainsKey(pack))
            yield return (localizationStorage.Translate("[games_award_window_prize_avatars]"), "icon_avatars");
    }

    private string Word(string key, long amount) => localizationStorage.TranslateAndFormat(key, amount);
}
