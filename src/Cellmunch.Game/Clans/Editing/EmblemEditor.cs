/*
 * Keeps the emblem being edited as a string and redraws it after each change. The owner starts
 * with Edit and reads editedEmblem when it sends the form. An arrow goes through Step, which asks
 * the emblem definition for the changed string and hands it back to Edit.
 */
using Cellmunch.Game.Clans.Emblem;
using static Cellmunch.Game.Clans.Emblem.ClanEmblemDefinition;

namespace Cellmunch.Game.Clans.Editing;

/// <summary>An emblem with a pair of arrows for each of its parts.</summary>
public sealed class EmblemEditor : BaseView
{
    private ClanEmblemWidget emblemWidget = null!;
    private Tween bounce = null!;

    /// <summary>
    /// Empty until the first Edit, which is the one place that sets it.
    /// </summary>
    public string editedEmblem { get; private set; } = "";

    private ClanEmblemDefinition Parts => definitionsManager.clansDefinition.clanEmblemDefinition;

    public void Edit(string? emblem)
    {
        // A null or malformed string, or one with an unknown shape, is replaced before it is
        // stored, so the string sent later matches the emblem drawn.
        editedEmblem = Parts.OrDefault(emblem);
        emblemWidget.Show(new ClanEmblemWidgetArgs(editedEmblem));
    }

    protected override Widget Layout() => Ui.Well().Add(
        Ui.Note("[create_clans_window_emblem]").Dock(Anchor.Top, 0, 14),
        new Box(Palette.Panel, Box.Round).Sized(250).Dock(Anchor.Top, 0, 52).Add(
            Embed(out emblemWidget).Sized(204)
                .With(bounce = new Tween(0.2f, t => emblemWidget.Root.Scaled(1 + 0.08f * Ease.ThereAndBack(t))))),
        Ui.Column(
            14,
            Stepper(SequenceEnum.color, "[create_clans_window_color]", "buttonLogoTop"),
            Stepper(SequenceEnum.basis, "[create_clans_window_basis]", "buttonLogoMid"),
            Stepper(SequenceEnum.herald, "[create_clans_window_herald]", "buttonLogoBot")).Dock(Anchor.Bottom, 0, 20));

    // The left arrow steps forward, as if it slid a strip of parts to the left.
    private Stack Stepper(SequenceEnum part, string caption, string name) => Ui.Row(
        6,
        Ui.IconButton(Tone.Blue, "icon_arrow_left", 60).Named(name + "Left").OnClicked(() => Step(part, forward: true)),
        Ui.Text(caption).Sized(122, 40),
        Ui.IconButton(Tone.Blue, "icon_arrow_right", 60).Named(name + "Right").OnClicked(() => Step(part, forward: false)));

    /// <summary>
    /// Changes one part and leaves the others. With the order herald, basis, color and six
    /// available bases, a forward basis step turns "1.2.3" into "1.3.3", and "1.6.3" wraps to
    /// "1.1.3".
    /// </summary>
    private void Step(SequenceEnum part, bool forward)
    {
        Edit(Parts.GetNextIconPart(part, editedEmblem, forward));
        bounce.Restart();
    }
}
