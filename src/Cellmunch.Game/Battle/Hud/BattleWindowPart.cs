using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Flow;
using Cellmunch.Game.UI.Components;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>A part of the battle screen, shown and hidden with it.</summary>
public abstract class BattleWindowPart : BaseWidget
{
    [Inject] protected readonly FSM<GlobalFSMStates> fsm = null!;

    protected BattleDataModel BattleModel => fsm.BattleModel;

    /// <summary>A hidden screen still gets its steps until the end of the frame.</summary>
    protected bool IsPlaying => fsm.PlayPhase is not null;

    /// <summary>A surface that the arena shows through.</summary>
    protected static Box Glass(float radius = 18) =>
        new Box(Palette.Well.WithAlpha(0.93f), radius).Bordered(Palette.Line, 2);

    /// <summary>A button whose presses are not taken for taps on the arena.</summary>
    protected static Button Control(float size, params IEnumerable<SceneObject> look) =>
        new Button().Sized(size).Add(look).With(new TouchableUI());

    /// <summary>How full a bar or ring is; empty when there is nothing to measure against.</summary>
    protected static float Share(double part, double whole) => whole > 0 ? (float)Math.Clamp(part / whole, 0, 1) : 0;
}
