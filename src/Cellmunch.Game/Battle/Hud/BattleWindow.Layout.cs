/*
 * Builds the widget tree of the battle screen and fills the fields that the rest of the class
 * works with. The stop button and the parts all sit in _mainPanel, so one alpha value fades them
 * together.
 */
using Cellmunch.Game.UI.Components;

namespace Cellmunch.Game.Battle.Hud;

public sealed partial class BattleWindow
{
    private const float Margin = 20;

    private Widget _mainPanel = null!;
    private Button _stopRoundButton = null!;
    private DirectionArrowBattleWindowPart _directionArrowWidget = null!;
    private JoystickBattleWindowPart _joystickWidget = null!;
    private LeaderboardBattleWindowPart _leaderBoardWidget = null!;
    private ScoreBattleWindowPart _heroScoreWidget = null!;
    private RoundControlsBattleWindowPart _roundControlWidget = null!;
    private BoosterPanelBattleWindowPart _boosterPanelWidget = null!;

    /// <summary>
    /// Arguments are evaluated in order, and the round controls take the joystick's Root, so the
    /// joystick must be embedded before them. The score starts at 88, 12 clear of the stop button,
    /// which ends at 20 + 56 = 76.
    /// </summary>
    protected override Widget Layout() => Ui.Screen(_mainPanel = Ui.Group(
        Embed(out _directionArrowWidget),
        Embed(out _joystickWidget),
        _stopRoundButton = new Button { GoesBack = true }.Sized(56, 58).Dock(Anchor.TopLeft, Margin, Margin)
            .Add(new Image("hud_stop")).With(new TouchableUI()),
        Embed(out _heroScoreWidget).Dock(Anchor.TopLeft, 88, Margin),
        Embed(out _leaderBoardWidget).Dock(Anchor.TopRight, Margin, Margin),
        Embed(out _boosterPanelWidget),
        Embed(_roundControlWidget = new RoundControlsBattleWindowPart(_joystickWidget.Root))));
}
