/*
 * Builds a draggable window of tab rows and checkboxes and offers the developer's choices as
 * properties; applying them is left to the caller. Layout creates the controls, so the properties
 * can be read only after it has run. The row of device presets depends on the group chosen above
 * it and is rebuilt by ShowPresets at each click there. The Run button calls the action given to
 * the constructor.
 */
using static Cellmunch.Game.Flow.Config.AppInternalConfig;

namespace Cellmunch.Game.Flow.DebugStart;

/// <summary>The developer's choices before start-up. Its texts are literal: no table has been loaded yet.</summary>
internal sealed class DebugStartPanel(Action run) : View
{
    private const float RowWidth = 560;

    private static readonly (string Tab, string[] Presets)[] devicesIdTabs =
    [
        ("No override", []),
        ("Developers", ["dev-1", "dev-2", "dev-3", "dev-4", "dev-5", "dev-6"]),
        ("Testers", ["qa-1", "qa-2", "qa-3", "qa-4"]),
    ];

    private readonly Widget presetRow = new Widget().Sized(RowWidth, ChoiceRow.RowHeight);
    private ChoiceRow serverChoose = null!, devicesIdTabChoose = null!, langChoose = null!;
    /// <summary>
    /// Null while the chosen group has no presets; DevicePreset then gives null as well.
    /// </summary>
    private ChoiceRow? deviceIDChoose;
    private Toggle clearBundles = null!, clearPrefs = null!;

    /// <summary>
    /// Choices are read by position, so the order of captions in Layout matters: 0 is "Dev", which
    /// is also the default.
    /// </summary>
    public bool UsesDevServer => serverChoose.Chosen == 0;

    public LangIdentity Language => langChoose.Chosen == 0 ? LangIdentity.ru : LangIdentity.en;

    /// <summary>
    /// The two indices work together: group 1 with preset 2 gives "dev-3".
    /// </summary>
    public string? DevicePreset =>
        deviceIDChoose is null ? null : devicesIdTabs[devicesIdTabChoose.Chosen].Presets[deviceIDChoose.Chosen];

    public bool ClearBundles => clearBundles.Value;

    public bool ClearPrefs => clearPrefs.Value;

    protected override Widget Layout()
    {
        var handle = new Draggable("Settings") { Travel = 0 }.Sized(RowWidth, 48).Add(Ui.Title("Settings"));
        var panel = Ui.Panel().Sized(RowWidth + 60, 620).Solid().Add(Ui.Column(
            10,
            handle,
            Ui.Note("Select server:"),
            serverChoose = new ChoiceRow(RowWidth, ["Dev", "Prod"]),
            Ui.Note("Select DeviceId override:"),
            devicesIdTabChoose = new ChoiceRow(RowWidth, [.. devicesIdTabs.Select(tab => tab.Tab)], ShowPresets),
            presetRow,
            Ui.Note("Select language:"),
            langChoose = new ChoiceRow(RowWidth, ["RU", "EN"]),
            Ui.Note("Other:"),
            Ui.Row(24, Option("Очистить кеш бандлов", out clearBundles), Option("Очистить настройки", out clearPrefs)),
            Ui.Button(Tone.Green, "Run game", 300).OnClicked(run)));

        // The row's callback runs only on a click, so the first group has to be shown by hand.
        ShowPresets();
        MoveWith(handle, panel);
        return Ui.Group(new Box(Palette.Well).Fill(), panel);
    }

    private void ShowPresets()
    {
        var presets = devicesIdTabs[devicesIdTabChoose.Chosen].Presets;
        // A new row starts at its leftmost tab, so a change of group also resets the preset to the
        // first one.
        deviceIDChoose = presets.Length == 0 ? null : new ChoiceRow(RowWidth, presets);
        presetRow.DestroyChildren();
        presetRow.Add(deviceIDChoose ?? (Widget)Ui.Text("No override"));
    }

    private static Stack Option(string caption, out Toggle box) =>
        Ui.Row(8, box = Ui.Checkbox(36).Named(caption), Ui.Text(caption, 18));

    private static void MoveWith(Draggable handle, Widget panel)
    {
        // The offset from pointer to panel is taken when the drag starts, so the panel does not
        // jump to the pointer. With the panel at (100, 50) and the pointer at (130, 60) it is
        // (-30, -10); a drag to (200, 100) then puts the panel at (170, 90).
        var grip = Vector2.Zero;
        handle.DragStarted += () => grip = panel.LocalPosition - UIRoot.Current.Pointer.Position;
        handle.Dragged += point => panel.LocalPosition = point + grip;
    }
}
