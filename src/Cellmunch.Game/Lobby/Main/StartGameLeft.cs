/*
 * Opens the free coins, wheel and social windows from the left column, and sets the badge on the
 * social tile each time the column is shown. The badge is not followed afterwards, so a login made
 * elsewhere appears with the next show.
 */
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Lobby.FreeCoins;
using Cellmunch.Game.Lobby.Wheel;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Profile;

namespace Cellmunch.Game.Lobby.Main;

/// <summary>The main screen's left column: free coins, the prize wheel and the social network.</summary>
public sealed partial class StartGameLeft : BaseWidget
{
    [Inject] private readonly NativeManager nativeManager = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        SubscribeToEvent(_freeCoinsWindow, OnButtonFreeCoins);
        SubscribeToEvent(_rouletteButton, OnButtonRoulette);
        SubscribeToEvent(_socialButton, OnButtonSocial);

        // hasBonus means that the login bonus has already been received. A connected player sees
        // the check; an unconnected one sees the coin offer, or a plain plus once the bonus is
        // spent.
        var (isConnected, hasBonus) = (nativeManager.VKIsAuthed(), playerModelManager.socialDataModel.socialLoginBonusGetted);
        _divSocialConnected.SetActive(isConnected);
        _divSocialUnconnected.SetActive(!isConnected);
        _labelCoins.Text = $"+{configManager.socialConfig.coinsConnectVK}";
        _bonus.SetActive(!hasBonus);
        _noCoins.SetActive(hasBonus);
    }

    private void OnButtonSocial()
    {
        // Asked again at the press instead of trusting the badge, which may be older.
        if (nativeManager.VKIsAuthed())
            uiManager.ShowWindow<ProfileWindow>();
        else
            uiManager.ShowWindow<NoSocialWindow>();
    }

    private void OnButtonFreeCoins() => uiManager.ShowWindow<FreeCoinsWindow>();

    private void OnButtonRoulette() => uiManager.ShowWindow<RouletteWindow>();
}
