using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Kit;
using static Cellmunch.Desktop.Overlays.DeviceLook;

namespace Cellmunch.Desktop.Overlays;

/// <summary>
/// The cards that the device drops in at the top of the screen while the game goes on, one below another. A card is
/// no layer: it takes no key, which stays with what is under it, and is opened or dismissed with the pointer alone.
/// </summary>
internal static class Banners
{
    private const float AchievementSeconds = 4;

    /// <summary>Stays until the player opens or dismisses it.</summary>
    public static void Reminder(string title, string text, Action opened)
    {
        var open = FlatButton("[device_open]", isMain: true, 140, 40);
        var dismiss = FlatButton("[device_dismiss]", isMain: false, 140, 40);
        var card = DropIn(Sheet(
            680, 124,
            Badge("mascot_happy", 72).Dock(Anchor.Left),
            Heading(title, 21).Sized(380, 30).Dock(Anchor.TopLeft, 90, 2),
            Body(text, 18).Fill(90, 32, 154, 0),
            Ui.Column(8, open, dismiss).Dock(Anchor.Right)));
        open.OnClicked(opened).OnClicked(card.Destroy);
        dismiss.OnClicked(card.Destroy);
    }

    /// <summary>Stays until the player dismisses it.</summary>
    public static void Notice(string title, string text)
    {
        var dismiss = FlatButton("[device_dismiss]", isMain: false, 140, 40);
        var card = DropIn(Sheet(
            860, 124,
            Badge("icon_mail", 72).Dock(Anchor.Left),
            Heading(title, 21).Fill(90, 2, 154, 56),
            Body("", 18).Set(label => label.Text = text).Fill(90, 32, 154, 0),
            dismiss.Dock(Anchor.Right)));
        dismiss.OnClicked(card.Destroy);
    }

    /// <summary>Goes by itself, and lets the pointer through meanwhile.</summary>
    public static void Achievement(string title, Action gone)
    {
        var stay = new Tween(AchievementSeconds, _ => { });
        var card = DropIn(Sheet(
            500, 100,
            Badge("icon_trophy", 64).Dock(Anchor.Left),
            Body("[device_achievement_unlocked]", 17).Fill(82, 2, 0, 36),
            Heading(title, 22).Fill(82, 28, 0, 2)).With(stay));
        stay.Finished += card.Destroy;
        stay.Finished += gone;
        stay.Restart();
    }
}
