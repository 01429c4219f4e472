namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>Ends start-up for a version that may no longer play.</summary>
[WindowTemplate("update_window", IsLocalResource = true, InBattle = true)]
public sealed class UpdateWindow : BaseWindow
{
    private Label descriptionLable = null!;
    private Button _btnStore = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // The version request names no language, so a server may well leave the wording to the app.
        descriptionLable.Text = configsManager.updateConfig?.description is { Length: > 0 } description
            ? description
            : localizationStorage.Translate("[update_window_text]");
        SubscribeToEvent(_btnStore, OnButtonUpdate);
    }

    protected override Widget Layout() => Ui.Message(
        Ui.Title("[update_window_title]"), "icon_update", descriptionLable = Ui.Paragraph(), close: null,
        _btnStore = Ui.Button(Tone.Green, "[update_window_store]", 300));

    private void OnButtonUpdate() => WebLinks.Open(configsManager.updateConfig?.market);
}
