namespace Cellmunch.Game.UI.Localization;

/// <summary>Puts a key's text on its label when that first shows, unless code has given the label another text by then.</summary>
public sealed class TranslatableText(string translatingKey) : Component
{
    [Inject] private readonly LocalizationStorage localizationStorage = null!;

    protected override void OnWake()
    {
        if (localizationStorage is null)
            ApplicationManager.InjectTo(this);
        if (Owner is Label label && label.Text == translatingKey)
            label.Text = localizationStorage!.Translate(translatingKey);
    }
}
