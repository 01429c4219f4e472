/*
 * Performs one random act of input per call on the running game: a click, a drag, a scroll, typing
 * or keys. Each act is noted before it is carried out, so the record includes an act that throws.
 * Press chooses among the targets on screen through Choose, which remembers how often each kind
 * was pressed for as long as this object lives.
 */
using Cellmunch.Engine.Inputs;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>The random player's mouse and keyboard. It is curious: what it has pressed least, it presses most gladly.</summary>
internal sealed class Hand(GameDriver game, Random random, Action<string> note)
{
    private const string Letters = "ABCDEFGHKLMNOPRSTUVWXYZ";

    private readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Looked up on each use, because a restart of the game replaces the host.
    /// </summary>
    private HeadlessHost Host => game.Host;

    public void Press()
    {
        if (Choose(Target.On(game)) is not { } target)
            return;
        var clicks = random.Chance(0.15) ? 2 : 1;
        note($"{(clicks == 2 ? "double-click" : "click")} {target}");
        // Fixed before the first click, so the second lands on the same spot even if the first has
        // changed the screen.
        var point = PointOn(target);
        for (; clicks > 0; clicks--)
            Host.Click(point);
        if (target.Widget is InputField && random.Chance(0.8))
            Type();
    }

    public void ClickAnywhere()
    {
        var point = AnyPoint();
        note($"click at {point}");
        Host.Click(point);
    }

    public void Drag()
    {
        var targets = Target.On(game);
        var handles = targets.FindAll(target => target.Widget is Draggable);
        var from = handles.Count > 0 && random.Chance(0.7) ? PointOn(random.OneOf(handles)) : AnyPoint();
        // The factor can carry the end off the screen: x = 800 on a width of 1000 may become
        // anything from -160 to 1200.
        var to = targets.Count > 0 && random.Chance(0.6)
            ? PointOn(random.OneOf(targets))
            : AnyPoint() * random.Between(-0.2f, 1.5f);
        note($"drag from {from} to {to}");
        Host.Drag(from, to, random.OneOf(1, 3, 8));
    }

    public void Scroll()
    {
        var (point, notches) = (AnyPoint(), random.OneOf(-40, -5, -1, 1, 40));
        note($"scroll by {notches} at {point}");
        Host.Scroll(point, notches);
    }

    /// <summary>Half of what it types is a plain word, or no form would ever be accepted.</summary>
    public void Type()
    {
        // The upper bound is exclusive, so plain words have three to five letters.
        var text = random.Chance(0.5) ? random.GetString(Letters, random.Next(3, 6)) : AwkwardTexts.Next(random);
        note($"type {text}");
        // Selecting everything makes the new text replace the old; otherwise it goes in beside it.
        if (random.Chance(0.7))
            Host.PressKeys(Key.Control, Key.A);
        if (random.Chance(0.7))
        {
            Host.Type(text);
        }
        else
        {
            Host.Clipboard = text;
            Host.PressKeys(Key.Control, Key.V);
        }
        if (random.Chance(0.3))
            Host.PressKeys(Key.Enter);
    }

    public void PressKeys()
    {
        var key = random.OneOf(game.IsPlaying ? [Key.Space, Key.LeftShift, Key.Escape] : Enum.GetValues<Key>());
        Key[] keys = random.Chance(0.2) ? [random.OneOf(Key.Control, Key.LeftShift), key] : [key];
        note($"press {string.Join('+', keys)}");
        Host.PressKeys(keys);
    }

    /// <summary>
    /// Clicks a target of the caller's choice and does not count it as pressed.
    /// </summary>
    public void Click(Target target)
    {
        note($"click {target}");
        Host.Click(PointOn(target));
    }

    private Target? Choose(List<Target> targets)
    {
        if (targets.Count == 0)
            return null;
        // Kinds are weighed first and a member is drawn afterwards, so fifty rows of one kind
        // weigh no more than a single button.
        var kind = random.Weighted([.. targets.GroupBy(target => target.Kind)], Curiosity);
        presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
        return random.OneOf([.. kind]);
    }

    /// <summary>
    /// A new kind weighs 1, and one pressed three times 0.25. Targets that close something keep a
    /// fixed 0.15, so they overtake a kind only after its sixth press, when it weighs 1/7.
    /// </summary>
    private double Curiosity(IGrouping<string, Target> kind) =>
        kind.First().Closes ? 0.15 : 1.0 / (1 + presses.GetValueOrDefault(kind.Key));

    private Vector2 PointOn(Target target) => game.Root.UIToScreen(target.Widget.SceneRect.Center);

    private Vector2 AnyPoint() => new(random.Next(Host.App.Screen.Width), random.Next(Host.App.Screen.Height));
}
