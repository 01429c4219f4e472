/*
 * Pins the order in which event handlers run and what happens when they stop, change or clear the
 * event during a dispatch. Handlers made by the Handler method write their names into a shared
 * list, which then shows who ran and in what order.
 */
using Cellmunch.Game.Core.Events;

namespace Cellmunch.Game.Tests.Core;

public sealed class GameEventTests
{
    private readonly List<string> calls = [];
    /// <summary>
    /// Starts as null, so adding the first handler has to create the event, and removing one from
    /// null has to be harmless.
    /// </summary>
    private GameEvent<GameEventArgs>? changed;

    [Fact]
    public void Handlers_run_newest_first_until_one_stops_the_chain()
    {
        changed += Handler("a");
        changed += (_, args) => args.InterruptHandlersChain = true;
        changed += Handler("b");
        changed += Handler("c");

        var args = GameEventArgs.Empty;
        GameEventSystem.Dispatch(changed, this, args);

        Assert.Equal(["c", "b"], calls);
        // The dispatch clears the flag again, so the same arguments would not stop a later chain.
        Assert.False(args.InterruptHandlersChain);
    }

    [Fact]
    public void Changes_during_a_dispatch_skip_nobody_and_call_nobody_twice()
    {
        var removed = Handler("removed");
        changed += Handler("oldest");
        changed += removed;
        changed += Meddle;

        // The meddler is the newest and runs first. The handler it removes is no longer called,
        // and the one it adds waits for the second dispatch.
        changed.Dispatch(this, GameEventArgs.Empty);
        changed.Dispatch(this, GameEventArgs.Empty);

        Assert.Equal(["meddler", "oldest", "added", "oldest"], calls);

        void Meddle(object sender, GameEventArgs args)
        {
            calls.Add("meddler");
            changed -= Meddle;
            changed -= removed;
            changed += Handler("added");
        }
    }

    [Fact]
    public void A_handler_added_twice_is_removed_one_at_a_time()
    {
        var handler = Handler("a");
        changed -= handler;
        changed = changed + handler + handler - handler;
        Assert.True(GameEventSystem.HasAnySubscription(changed));

        changed -= handler;
        Assert.False(GameEventSystem.HasAnySubscription(changed));
    }

    [Fact]
    public void A_greater_priority_goes_first_and_every_handler_stands_between_the_hooks()
    {
        // A handler added with the plain operator ranks between priorities 0 and 5. Adding must
        // also keep this instance, or its hooks would be lost.
        changed = new HookedEvent(calls);
        GameEventSystem.AddSubscription(changed, Handler("urgent"), priority: 5);
        GameEventSystem.AddSubscription(changed, Handler("idle"), priority: 0);
        changed += Handler("plain");

        changed.Dispatch(this, GameEventArgs.Empty);

        Assert.Equal("( urgent ) ( plain ) ( idle )", string.Join(' ', calls));
    }

    [Fact]
    public void Clearing_silences_the_running_dispatch_but_the_event_still_counts_as_subscribed()
    {
        changed += Handler("a");
        // This handler is newer than "a" and so clears the event before "a" has its turn.
        changed += (_, _) => changed.Clear();

        changed.Dispatch(this, GameEventArgs.Empty);

        Assert.Empty(calls);
        // A cleared event still answers true, so this check cannot tell whether any handler is
        // left.
        Assert.True(GameEventSystem.HasAnySubscription(changed));
    }

    private GameEventHandler<GameEventArgs> Handler(string name) => (_, _) => calls.Add(name);

    /// <summary>
    /// Puts a bracket before and after each handler, which shows that the hooks run per handler and
    /// not per dispatch.
    /// </summary>
    private sealed class HookedEvent(List<string> calls) : GameEvent<GameEventArgs>
    {
        public override void PreDispatch(object sender, object? target, GameEventArgs arguments) => calls.Add("(");

        public override void PostDispatch(object sender, object? target, GameEventArgs arguments) => calls.Add(")");
    }
}
