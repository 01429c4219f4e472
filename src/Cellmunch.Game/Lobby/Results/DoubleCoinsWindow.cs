/*
 * Fills the battle summary from the battle model and handles the offer to post for the same coins
 * again. OnShow takes the amounts into config, picks the widgets for a battle with or without
 * coins and listens for sign-ins until OnHide. The offer goes out through the share call, and its
 * answer comes back to OnPosted, which grants the coins and closes.
 */
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Battle;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Game.Lobby.Results;

/// <summary>Sums up a battle, and offers to double its coins for a post on the player's wall.</summary>
[WindowTemplate("double_coins_window", InBattle = true)]
public sealed partial class DoubleCoinsWindow : BattleResultWindow<DoubleCoinsWindow>
{
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;

    /// <summary>
    /// Kept beyond OnShow because the answer to the post comes later and must grant the amount that
    /// was offered.
    /// </summary>
    private DoubleCoinsWindowConfig config = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnNextNoCoins, Close);
        SubscribeToEvent(_btnNext, Close);
        SubscribeToEvent(_btnTake, () => VKShareMng.InviteUserForDoubleCoins(checkout.WaitFor<bool>(OnPosted)));

        portrait.Show();
        var battle = fsm.BattleModel;
        ShowProgress(config = new(playerModelManager.userInfoModel, battle.battleExperience.Value, battle.battleCoins.Value));
        _textCoinForGame.Text = $"{config.coinsForGame}";
        _textDoubleCoins.Text = $"+{config.coinsForGame}";
        _listDivHasCoins.ForEach(part => part.SetActive(config.coinsForGame > 0));
        _listDivNoCoins.ForEach(part => part.SetActive(config.coinsForGame <= 0));
        // Sets the badge at once, without waiting for a sign-in event. The argument is ignored, as
        // the state is read from the manager.
        ShowWhetherAccountNeeded(true);
        socialManager.AddSocialAuthListener(ShowWhetherAccountNeeded);
        if (config.IsNewLevel)
            Celebrate();
    }

    protected override void OnHide()
    {
        socialManager.RemoveSocialAuthListener(ShowWhetherAccountNeeded);
        portrait.Hide();
    }

    // A sign-in dialog opened before the results may be answered over them.
    private void ShowWhetherAccountNeeded(bool _) => _needsAccount.SetActive(!socialManager.GetIsSocialAuthed());

    private void OnPosted(bool isPosted)
    {
        if (isPosted)
        {
            // A battle of 40 coins shows 40 as earned and +40 on the button, and grants 40 here.
            serverApiManager.GrantCoins(config.coinsForGame, CoinGrantReason.double_coins, Announce);
            playerProfileManager.AddSocialDoubleCoinsShowdTime();
        }
        // Closes on a refused post too, which grants nothing.
        Close();
    }
}
