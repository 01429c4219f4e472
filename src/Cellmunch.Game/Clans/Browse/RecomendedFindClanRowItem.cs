namespace Cellmunch.Game.Clans.Browse;

/// <summary>The search field at the head of the clan list. Results reach the window through the model's event.</summary>
public sealed class RecomendedFindClanRowItem : BaseClanWidget
{
    private InputField inputClanCode = null!;
    private Button buttonFind = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        inputClanCode.Text = "";
        SubscribeToEvent(buttonFind, Find);
        SubscribeToEvent(inputClanCode, inputClanCode.OnSubmitList, Find);
    }

    protected override Widget Layout() => Ui.Card(16).Sized(0, 86).FillX().Add(
        inputClanCode = Ui.Input("[not_in_clan_window_find_clans_input]", 40, 544).Dock(Anchor.Left, 14),
        buttonFind = Ui.Button(Tone.Blue, "[not_in_clan_window_find_button]", 240, 58, "icon_search").Dock(Anchor.Right, 14));

    private void Find() => serverApiManager.findClanByCodeRequest.FindClanByCode(inputClanCode.Text, checkout.Wait());
}
