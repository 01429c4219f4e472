/*
 * Adds a friends card to the rewarded-video card of the base window: three booster pictures picked
 * at random and one button whose caption, state and target depend on the social login and the
 * friends request counters. On show, a signed-in player goes straight to OnSocialLogin, which asks
 * for the counters to be updated with SetUpGiftsButton as the callback; otherwise the window
 * listens for a login and sets the button up at once. SetUpGiftsButton keeps its choice in
 * _vkRequestInviteCase, and OnButtonGifts opens SocialRequestWindow by it.
 */
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.AppRequests;

namespace Cellmunch.Game.Lobby.FreeCoins;

/// <summary>Coins for a video, and the way to the prizes for bringing friends.</summary>
[WindowTemplate("free_coins_window")]
public sealed class FreeCoinsWindow() : RewardedVideoWindow<FreeCoinsWindow>("VistraAds:OnFreeCoinsWindow")
{
    private const string PrizesKey = "[free_coins_window_vk_prizes_btn]";
    private const string InviteKey = "[free_coins_window_vk_invite_btn]";

    [Inject] private readonly SocialManager socialManager = null!;

    private List<Picture> _randomBoosters = null!;
    private Button _buttonGifts = null!;
    private Label _lblRequestBtn = null!;
    private bool _vkRequestInviteCase;
    /// <summary>
    /// Holds a tap made before login so that OnSocialLogin can carry it out. OnHide clears it, so
    /// the tap does not outlive the window's showing.
    /// </summary>
    private Action? _pendingOnLoginAction;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        base.OnShow(args);
        SubscribeToEvent(_buttonGifts, OnButtonGifts);
        FillBoosters();
        if (socialManager.GetIsSocialAuthed())
        {
            OnSocialLogin(true);
            return;
        }
        socialManager.AddSocialAuthListener(OnSocialLogin);
        SetUpGiftsButton();
    }

    protected override void OnHide()
    {
        socialManager.RemoveSocialAuthListener(OnSocialLogin);
        _pendingOnLoginAction = null;
    }

    protected override Widget Layout()
    {
        _randomBoosters =
        [
            new Picture(88).At(-124, 24).Rotated(12).Bobbing(5, 2.6f),
            new Picture(80).At(0, 112).Bobbing(5, 3.2f),
            new Picture(88).At(124, 24).Rotated(-12).Bobbing(5, 3.8f),
        ];
        var friends = Card(
            "[free_coins_window_friends_title]",
            Ui.Icon("glow", 300).Tinted(Tone.Violet.Top.WithAlpha(0.4f)).At(0, 36),
            Ui.Icon("icon_gift", 124).At(0, 8),
            Ui.Group(_randomBoosters),
            Ui.Paragraph("[free_coins_window_friends_text]", 20).Sized(320, 54).Dock(Anchor.Bottom, 0, 102),
            _buttonGifts = Ui.Button(Tone.Blue, "", 320, 76, "icon_friends").Dock(Anchor.Bottom, 0, 20));
        _lblRequestBtn = _buttonGifts.Caption!;
        return Ui.Window(Title, 880, 520, out _btnClose, Ui.Row(20, VideoCard(), friends).Dock(Anchor.Bottom));
    }

    private void FillBoosters()
    {
        var boosters = definitionsManager.boostersDefinition.GetNotSoldOutBoosters();
        // An empty list would make the modulo below divide by zero.
        if (boosters.Count == 0)
            return;
        var start = App.Host.Random.Next(boosters.Count);
        // Takes neighbours in the list from a random start, wrapping at its end: with 5 boosters
        // and start 4 the pictures get 4, 0 and 1. With fewer than three boosters some repeat.
        foreach (var (i, picture) in _randomBoosters.Index())
            picture.Load(boosters[(start + i) % boosters.Count].icon);
    }

    private void OnSocialLogin(bool isLoggedIn)
    {
        socialManager.UpdateFriendsRequestCounters(SetUpGiftsButton);
        _pendingOnLoginAction?.Invoke();
        _pendingOnLoginAction = null;
    }

    private void SetUpGiftsButton()
    {
        var isOffered = configsManager.socialConfig.vkRequestEnabled != 0;
        var hasInvites = socialManager.FriendsRequestCountInvites > 0;
        var hasRequests = socialManager.FriendsRequestCountRequest > 0;
        var invites = false;
        // Next(100) > 40 holds for 41 to 99, so when both counters are above zero invites win 59
        // times in 100. Without requests the result is invites whatever the roll; with requests
        // but no invites it is requests. Each call rolls anew, so the field must be set together
        // with the caption.
        if (isOffered && socialManager.GetIsSocialAuthed())
            invites = _vkRequestInviteCase = (App.Host.Random.Next(100) > 40 && hasInvites) || !hasRequests;
        _lblRequestBtn.Text = localizationStorage.Translate(invites ? InviteKey : PrizesKey);
        // With both counters at zero the choice above is invites, and the button is disabled.
        // Before login invites stays false, so the config alone decides and a tap can start the
        // login.
        _buttonGifts.IsEnabled = isOffered && (!invites || hasInvites);
    }

    private void OnButtonGifts()
    {
        if (!socialManager.GetIsSocialAuthed())
        {
            _pendingOnLoginAction = OnButtonGifts;
            socialManager.ProcessSocialLogin();
            return;
        }
        var type = _vkRequestInviteCase ? SocialRequestWindow.RequestType.invite : SocialRequestWindow.RequestType.request;
        uiManager.ShowWindow<SocialRequestWindow>(new SocialRequestWindowOpenArgs(type), false);
    }
}
