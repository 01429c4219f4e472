using Cellmunch.Engine.Inputs;

namespace Cellmunch.Harness;

/// <summary>The player's hand. It reaches only what a player could: on screen, uncovered and enabled.</summary>
public sealed partial class GameDriver
{
    /// <summary>How long a widget may take to appear or to come out from under an animation.</summary>
    private const double ReachSeconds = 3;

    /// <summary>
    /// Clicks the topmost reachable button that has this caption, the translation of this "[key]" as its caption, this
    /// name, or is held by a view's field of this name. Then lets the game settle.
    /// </summary>
    public void Press(string captionOrName) => Press(Reach(captionOrName, () => Buttons(captionOrName)));

    /// <summary>Like <see cref="Press(string)"/>, within one window or list row.</summary>
    public void Press(string captionOrName, Component within) =>
        Press(Reach(captionOrName, () => Buttons(captionOrName).Where(button => button.Lineage().Contains(within.Owner))));

    /// <summary>Clicks a widget, scrolling it into view first, and lets the game settle.</summary>
    public void Press(Widget widget)
    {
        Tap(widget);
        Settle();
    }

    /// <summary>Clicks without settling, to catch what follows in the act.</summary>
    public void Tap(Widget widget) => Host.Click(PointOn(Reach<Widget>(widget.ToString(), () => [widget])));

    /// <inheritdoc cref="Tap(Widget)"/>
    public void Tap(string captionOrName) => Tap(Reach(captionOrName, () => Buttons(captionOrName)));

    /// <summary>Clicks into a field and replaces its text by typing.</summary>
    public void Type(InputField field, string text, bool submit = false)
    {
        Tap(field);
        Host.PressKeys(Key.Control, Key.A);
        Host.PressKeys(Key.Backspace);
        Host.Type(text);
        if (submit)
            Host.PressKeys(Key.Enter);
        Settle();
    }

    /// <summary>Types into the field of that name.</summary>
    public void Type(string fieldName, string text, bool submit = false) =>
        Type(Reach(fieldName, () => Find<InputField>(fieldName, visibleOnly: false)), text, submit);

    public void Drag(Widget from, Widget to) => Drag(from, to.SceneRect.Center - from.SceneRect.Center);

    /// <summary>Drags by so many UI units; y points up.</summary>
    public void Drag(Widget from, Vector2 travel)
    {
        var start = PointOn(from);
        Host.Drag(start, start + travel * Root.PixelsPerUnit);
        Settle();
    }

    /// <summary>
    /// Moves the list around a widget as a player would, a notch of the wheel or a short drag at a time, until the widget
    /// lies wholly in the list's window. Outside a list, nothing moves. A drag lets the list glide to rest, and a notch
    /// moves it at once, so nothing more is waited for.
    /// </summary>
    public void ScrollIntoSight(Widget item, bool byDragging)
    {
        if (item.Lineage().OfType<ScrollView>().FirstOrDefault() is not { } list)
            return;
        // Half a unit spares an item that fills the window across the rounding of its place.
        for (var moves = 0; !list.SceneRect.Inflate(0.5f).Contains(item.SceneRect); moves++)
        {
            if (moves > 1000)
                throw Failure($"Scrolling does not bring {item} into sight");
            var (away, along) = (item.SceneRect.Center - list.SceneRect.Center, list.Content.Width > list.Width ? Vector2.UnitX : Vector2.UnitY);
            var towardsEnd = Vector2.Dot(away, along) * (along.Y > 0 ? -1 : 1) > 0;
            if (byDragging)
                Drag(list, -Math.Sign(Vector2.Dot(away, along)) * along * 40);
            else
                Host.Scroll(PointOn(list), towardsEnd ? -1 : 1);
        }
    }

    public bool CanPress(Widget widget) => Obstacle(widget) is null;

    public bool CanPress(string captionOrName) => Buttons(captionOrName).Any(CanPress);

    private Vector2 PointOn(Widget widget) => Root.UIToScreen(widget.SceneRect.Center);

    private IEnumerable<Widget> Buttons(string captionOrName)
    {
        var caption = Translate(captionOrName);
        var captioned = Root.Tree().OfType<Label>()
            .Where(label => label.IsActiveInScene && string.Equals(label.Text, caption, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Lineage().OfType<Button>().FirstOrDefault()).OfType<Widget>();
        return captioned.Reverse().Concat(Find<Widget>(captionOrName, visibleOnly: false).Where(widget => widget.BlocksPointer));
    }

    private T Reach<T>(string what, Func<IEnumerable<T>> candidates) where T : Widget
    {
        T? reached = null;
        bool IsReached() => (reached = candidates().FirstOrDefault(CanPress) ?? ScrollTo(candidates())) is not null;
        if (TryWaitUntil(IsReached, ReachSeconds))
            return reached!;
        throw Failure($"Cannot reach '{what}': {candidates().Select(Obstacle).FirstOrDefault() ?? "there is none"}");
    }

    private T? ScrollTo<T>(IEnumerable<T> candidates) where T : Widget => candidates.FirstOrDefault(widget =>
    {
        if (widget.IsActiveInScene)
            widget.Parent?.Lineage().OfType<ScrollView>().FirstOrDefault()?.Reveal(widget);
        return CanPress(widget);
    });

    private string? Obstacle(Widget widget)
    {
        Host.App.MakeCurrent();
        var hit = Root.HitTest(widget.SceneRect.Center);
        if (!widget.IsVisible || !Root.LocalRect.Contains(widget.SceneRect.Center))
            return "it is not on screen";
        if (hit is null)
            return "it takes no clicks";

        // A label stands for the button around it, and a row for the button that fills it.
        var standsForHit = !widget.BlocksPointer && (widget.Lineage().Contains(hit) || hit.Lineage().Contains(widget));
        if (hit != widget && !standsForHit)
            return $"it is covered by {string.Join(" in ", hit.Lineage().Take(4))}";
        return hit is Button { IsEnabled: false } || !PointerRouter.Reacts(hit) ? "it is disabled" : null;
    }
}
