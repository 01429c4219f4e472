/*
 * Lays out the bottom row: two small icon buttons in the left corner and Play in the middle
 * between rooms and clans.
 */
namespace Cellmunch.Game.Lobby.Main;

public sealed partial class StartGameBottom
{
    private Button playButton = null!, selectRoomButton = null!, clansButton = null!;
    private Button settingsButton = null!, tutorialButton = null!;

    /// <summary>
    /// Play reaches 160 to each side of the middle, and its neighbours start at 285 - 105 = 180,
    /// which leaves a gap of 20. Widening one of them means moving the offsets too.
    /// </summary>
    protected override Widget Layout() => Ui.Group(
        Ui.Row(
            12,
            settingsButton = Ui.IconButton(Tone.Blue, "icon_gear", 66),
            tutorialButton = Ui.IconButton(Tone.Blue, "icon_help", 66)).Dock(Anchor.BottomLeft, 22, 28),
        selectRoomButton = Ui.Button(Tone.Blue, "[start_game_window_rooms]", 210, 70, "icon_rooms").Dock(Anchor.Bottom, -285, 26),
        playButton = Ui.Button(Tone.Green, "[start_game_window_play]", 320, 100).Dock(Anchor.Bottom, 0, 24)
            .Set(button => button.Caption!.FontSize = 48),
        clansButton = Ui.Button(Tone.Violet, "[start_game_window_clans]", 210, 70, "icon_clan").Dock(Anchor.Bottom, 285, 26));
}
