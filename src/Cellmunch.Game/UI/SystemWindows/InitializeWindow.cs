namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>The progress of start-up in four stages, or why it stopped.</summary>
[WindowTemplate("initialize_window", IsLocalResource = true)]
public sealed partial class InitializeWindow : BaseWindow
{
    public void SetChecked(int i)
    {
        _checks[i].SetActive(true);
        _loadings[i].SetActive(false);
    }

    /// <summary>Says what failed, and offers a fresh start or the way out.</summary>
    public void ShowFailure(string textKey)
    {
        _failureLabel.Text = localizationStorage.Translate(textKey);
        _stages.SetActive(false);
        _failure.SetActive(true);
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        _checks.ForEach(check => check.SetActive(false));
        SubscribeToEvent(_btnRetry, App.Restart);
        SubscribeToEvent(_btnQuit, App.Quit);
    }
}
