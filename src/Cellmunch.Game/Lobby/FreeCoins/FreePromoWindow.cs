/*
 * Shows the base window's video card above a pass button that closes the window; base.OnShow wires
 * the close and video buttons, so Layout must assign _btnClose and call VideoCard.
 */
namespace Cellmunch.Game.Lobby.FreeCoins;

/// <summary>The rewarded video on its own, with a way to pass.</summary>
[WindowTemplate("free_promo_window")]
public sealed class FreePromoWindow() : RewardedVideoWindow<FreePromoWindow>("VistraAds:OnFreePromoWindow")
{
    private Button _btnPass = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        base.OnShow(args);
        SubscribeToEvent(_btnPass, Close);
    }

    protected override Widget Layout() => Ui.Window(
        Title, 500, 596, out _btnClose,
        VideoCard().Dock(Anchor.Top, 0, 4),
        _btnPass = Ui.Button(Tone.Slate, "[free_promo_window_pass]", 240, 60).Dock(Anchor.Bottom));
}
