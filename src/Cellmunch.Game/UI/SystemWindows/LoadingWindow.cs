namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>The busy indicator. It takes the pointer at once, but shows only when the wait is long enough to notice.</summary>
[WindowTemplate("loading_window", InBattle = true)]
public sealed class LoadingWindow : BaseWindow
{
    private const float UnseenSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    private Tween appear = null!;

    protected internal override int DepthInLayer => 1;

    protected override void OnShow(BaseWindowOpenArgs? args) => appear.Restart();

    protected override Widget Layout()
    {
        var look = Ui.Group(Ui.Fog(0.4f), Ui.Panel(32).Sized(132).Add(Ui.Spinner(80)));
        appear = new Tween(
            UnseenSeconds + FadeSeconds,
            t => look.Alpha = Math.Max(0, t * (UnseenSeconds + FadeSeconds) - UnseenSeconds) / FadeSeconds);
        return Ui.Screen(look.Solid().With(appear));
    }
}
