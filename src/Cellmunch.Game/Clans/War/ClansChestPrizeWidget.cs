/*
 * Shows a chest's picture and a countdown, either as a plain view or as a button. Layout decides
 * by isButton whether the button exists, and OnShow loads the picture, sets the deadline and
 * subscribes the click.
 */
using System.Globalization;

namespace Cellmunch.Game.Clans.War;

/// <summary>A war chest and the time that is left to claim it.</summary>
public sealed class ClansChestPrizeWidget(float pictureSize, bool isButton) : BaseWidget
{
    private readonly Countdown tillTime = new();
    private Picture chestTexture = null!;
    private Button? buttonChest;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // Arguments of another type end the call here, which keeps the cast below valid and leaves
        // the former picture and deadline in place.
        if (!CheckWidgetArgsType<ClansChestPrizeWidgetArgs>(args, printError: true))
            return;
        var (chestIcon, timer, onClaim) = (ClansChestPrizeWidgetArgs)args!;
        // Parsed without regard to the player's locale, so "12.5" reads the same where a comma is
        // the decimal sign. Unreadable text, NaN and infinity become 0.
        tillTime.Deadline =
            double.TryParse(timer, CultureInfo.InvariantCulture, out var till) && double.IsFinite(till) ? till : 0;
        chestTexture.Load(chestIcon);
        // Needs both a button and an action, so a plain view ignores an action and a button
        // without one does nothing.
        if (buttonChest is not null && onClaim is not null)
            SubscribeToEvent(buttonChest, onClaim);
    }

    protected override Widget Layout()
    {
        Widget[] look =
        [
            Ui.Rays(pictureSize * 1.5f),
            chestTexture = new Picture(pictureSize).Bobbing(3, 2),
            Ui.Row(6, Ui.Icon("icon_clock", 26), Ui.Outlined("", 20).Named("labelTimer").With(tillTime))
                .Dock(Anchor.Bottom, 0, 8),
        ];
        if (!isButton)
            return new Widget().Add(look);
        // The card goes in first and the caption last, so the picture and timer stand over the
        // card.
        return buttonChest = new Button().Add(Ui.Card().Bordered(Palette.Gold, 3).Fill()).Add(look).Add(
            Ui.Outlined("[clans_chest_waiting]", 20).Tinted(Palette.Gold).Sized(200, 28).Dock(Anchor.Top, 0, 8));
    }
}
