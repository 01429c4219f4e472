namespace Cellmunch.Game.UI.Notices;

/// <summary>
/// The toast. A new notice replaces the one on screen and restarts its countdown; a notice about a window or popup
/// ends when that one closes, so that it never speaks over the next one. What it is about, its raiser says.
/// </summary>
[WindowTemplate("in_game_notification_window", InBattle = true)]
public sealed partial class InGameNotificationWindow : BaseWindow
{
    private const float _showingTime = 4;
    private const float UntilReplaced = 9999;
    private const float NoInternetInterval = 2;

    private float _timer;
    private BaseWindow? about;
    private bool isAboutTheLine;
    private float _lastNoInternetMsgTime = float.NegativeInfinity;

    protected internal override int DepthInLayer => 2;

    protected override bool IsLayer => false;

    public void HideIngameNotification() => uiManager.HidePopup<InGameNotificationWindow>();

    public void SetupMessage(string? msg, bool autoHide)
    {
        if (!string.IsNullOrEmpty(msg))
            _labelText.Text = msg.StartsWith('[') ? localizationStorage.Translate(msg) : msg;
        _timer = autoHide ? _showingTime : UntilReplaced;
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        if (args is InGameNotificationWindowOpenArgs notice)
            ConfigurateNotification(notice);
    }

    // A toast that was opened with nothing new to say has no time left, and so goes before it is seen.
    protected override void OnFrame()
    {
        if (IsShown && ((_timer -= App.Time.Delta) <= 0 || about is { IsShown: false }))
            HideIngameNotification();
        // What the device lays over the game keeps clear of a word on the line.
        UIRoot.Current.KeepsReservedTopInSight = IsShown && isAboutTheLine;
    }

    private void ConfigurateNotification(InGameNotificationWindowOpenArgs notice)
    {
        if (notice.Message is not { } message)
            return;
        if (notice.Type == InGameWindowType.noInternet)
        {
            if (App.Time.Now - _lastNoInternetMsgTime < NoInternetInterval)
                return;
            _lastNoInternetMsgTime = App.Time.Now;
        }
        (about, isAboutTheLine) = (notice.About, notice.IsAboutTheLine);
        _icon.SpriteName = notice.IsGoodNews ? "icon_check" : "icon_warning";
        _plate.BorderColor = notice.IsGoodNews ? Palette.Good : Palette.Gold;
        SetupMessage(
            notice.IsFormatted ? localizationStorage.TranslateAndFormat(message, notice.Objects) : message,
            autoHide: notice.Type != InGameWindowType.slowInternet);
    }
}
