/*
 * Shows how far the player is towards 10, 30 and 50 battles, and lets the next award be taken.
 * OnShow reads the played and the rewarded counts, finds the next milestone, sets up the cards and
 * the hint, then starts the tween that feeds ShowCount. The take button sends a request if that
 * milestone is due, and otherwise only closes the window.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Awards;

/// <summary>A newcomer's way to fifty battles, with an award at each of three milestones.</summary>
[WindowTemplate("games_award_window", InBattle = true)]
public sealed partial class GamesAwardWindow : RewardWindow<GamesAwardWindow>
{
    private const int MAX_GAMES = 50;

    private readonly MilestoneCard[] _milestones = [new(10), new(30), new(MAX_GAMES)];

    private int _games, _reward;
    private bool _interactibleTakeButton;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, Close);
        SubscribeToEvent(_btnTake, OnTake);
        var user = playerModelManager.userInfoModel;
        (_games, _reward) = (user.countPlayedNormalLengthBattles, user.rewardForcountPlayedNormalLengthBattles);

        // Find returns the first match, so _milestones must stay in ascending order. A _reward of
        // 10 gives the card for 30, and a _reward of 50 gives null.
        var next = Array.Find(_milestones, milestone => milestone.Games > _reward);
        // With no milestone left the comparison is against null, which is false.
        _interactibleTakeButton = _games >= next?.Games;
        foreach (var milestone in _milestones)
            milestone.Setup(isDue: _interactibleTakeButton && milestone == next, isReached: _games >= milestone.Games);
        SetupChecks(_reward);
        _textHint.Text = _interactibleTakeButton || next is null
            ? localizationStorage.Translate(next is null ? "[games_award_window_all_taken]" : "[games_award_window_due]")
            : localizationStorage.TranslateAndFormat("[games_award_window_left]", next.Games - _games);
        count.Restart();
    }

    private void SetupChecks(int games) =>
        Array.ForEach(_milestones, milestone => milestone.SetChecked(games >= milestone.Games));

    private void ShowCount(float share)
    {
        // Multiplying by the float share first avoids integer division: half of 30 battles gives
        // 0.3 here and 15 in the text.
        _imageProgress.Value = share * _games / MAX_GAMES;
        _textProgress.Text = localizationStorage.TranslateAndFormat("[games_award_window_played_games]", (int)(share * _games));
    }

    private void OnTake()
    {
        // Ticks the cards by battles played, without waiting for the server's answer.
        SetupChecks(_games);
        if (_interactibleTakeButton)
            serverApiManager.takeRoundAwardRequest.TakeRoundAward(
                AnnounceAndClose(() => playerModelManager.userInfoModel.rewardForcountPlayedNormalLengthBattles));
        else
            Close();
    }
}
