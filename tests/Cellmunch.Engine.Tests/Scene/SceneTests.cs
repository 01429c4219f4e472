/*
 * Checks the order in which a host steps scene objects, and what pooling, failures and animation
 * do to it. Probe writes one word to a list for each callback it gets, which turns the engine's
 * calls into a sequence that can be compared. The tests build objects, advance time with Host.Step
 * or Host.Run, and then read that list, or Faults for what was logged.
 */
using System.Collections;
using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Tests.Hosting;
using Cellmunch.Engine.Widgets;

namespace Cellmunch.Engine.Tests.Scene;

public sealed class SceneTests : HostTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_sleeps_until_it_is_in_the_scene_and_then_gets_its_steps_in_order()
    {
        var node = new SceneObject();
        node.AddComponent(new Probe(calls));
        Host.Step();
        Assert.Empty(calls);

        Host.App.Scene.Add(node);
        // One frame of 0.04 seconds must yield two fixed steps, both ahead of the frame and late
        // callbacks. The step after SetActive(false) adds nothing, yet Destroy still reaches the
        // inactive component.
        Host.Step(secondsEach: 0.04);
        node.SetActive(false);
        Host.Step();
        node.Destroy();

        Assert.Equal(["wake", "start", "fixed", "fixed", "frame", "late", "destroy"], calls);
    }

    [Fact]
    public void A_failing_component_is_logged_and_stops_no_other()
    {
        // This probe writes to a list of its own, so the "frame" it adds just before throwing
        // cannot satisfy the check on calls.
        SceneObject.Create("bad").AddComponent(new Probe([], () => throw new InvalidOperationException("Oops")));
        SceneObject.Create("good").AddComponent(new Probe(calls));

        Host.Step();

        Assert.Contains("frame", calls);
        Assert.Contains("Oops", Assert.Single(Faults));
    }

    [Fact]
    public void A_recycled_object_comes_back_without_its_routines_and_is_stepped_once()
    {
        var template = new Template("probe", () => new SceneObject().With(new Probe(calls)));
        var first = Host.App.Pools.Spawn(template);
        first.GetComponent<Probe>()!.StartRoutine(Later());

        Host.App.Pools.Recycle(first);
        // The second Recycle must not pool the object again: a duplicate entry would leave
        // CountPooled at 1 after the Spawn below.
        Host.App.Pools.Recycle(first);
        Assert.Same(first, Host.App.Pools.Spawn(template));
        Assert.Equal(0, Host.App.Pools.CountPooled(template));
        Host.Step(3);

        // An object registered twice with the scene would give 6 here.
        Assert.Equal(3, calls.Count(call => call == "frame"));
        Assert.DoesNotContain("routine", calls);

        IEnumerator Later()
        {
            yield return Wait.Frame;
            calls.Add("routine");
        }
    }

    [Fact]
    public void An_animator_follows_its_parameter_raises_events_once_and_ends_on_the_last_pose()
    {
        var pose = -1f;
        var animator = SceneObject.Create("door").AddComponent(new Animator()
            .State("shut", 1)
            .State("opening", 0.5f, t => pose = t)
            .Event("opening", 0.5f, () => calls.Add("creak"))
            .Transition("shut", "opening", door => door.GetBool("open")));
        Host.Run(1);
        Assert.Equal("shut", animator.CurrentState);

        animator.SetBool("open", true);
        // One second is twice the length of "opening", so the state has to stop at pose 1 and not
        // start over, which would also repeat the creak.
        Host.Run(1);

        Assert.Equal(("opening", 1f), (animator.CurrentState, pose));
        Assert.Equal(["creak"], calls);
    }

    private sealed class Probe(List<string> calls, Action? onFrame = null) : Component
    {
        protected override void OnWake() => calls.Add("wake");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedStep() => calls.Add("fixed");

        protected override void OnFrame()
        {
            calls.Add("frame");
            onFrame?.Invoke();
        }

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
