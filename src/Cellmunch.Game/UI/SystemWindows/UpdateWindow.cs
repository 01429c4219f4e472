namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>Ends start-up for a version that may no longer play.</summary>
[WindowTemplate("update_window", IsLocalResource = true)]
public sealed class UpdateWindow : BaseWindow
{
    private Label descriptionLable = null!;
    private Button _btnStore = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        descriptionLable.Text = configsManager.updateConfig?.description;
        SubscribeToEvent(_btnStore, () => WebLinks.Open(configsManager.updateConfig?.market));
    }

    protected override Widget Layout() => Ui.Message(
        Ui.Title("[update_window_title]"), "icon_exp", descriptionLable = Ui.Paragraph(), close: null,
        _btnStore = Ui.Button(Tone.Green, "[update_window_store]", 300));
}
