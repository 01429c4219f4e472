/*
 * Checks how objects are created and supplied with their dependencies: injection into templates,
 * singletons and pooled copies. Parts record in the bound list when they wake, so a missing or
 * late injection shows up as a failure.
 */
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Tests.Core;

public sealed class InjectionTests : CoreTest
{
    [Fact]
    public void A_template_is_injected_throughout_before_any_of_it_wakes()
    {
        ApplicationManager.BindInstance(Trace);
        var copy = ApplicationManager.CreateGO(new Template("row", () =>
        {
            var root = new SceneObject();
            var child = new SceneObject();
            // The part sits on a child, so injection has to go through the whole tree and not just
            // the root.
            child.AddComponent<DerivedPart>();
            child.SetParent(root);
            return root;
        }))!;

        // Joining the scene is what wakes the part, and its OnWake needs the list by then.
        copy.SetParent(Host.App.Scene.Root);

        Assert.Equal(["woke"], Trace);
    }

    /// <summary>
    /// Nothing is bound here. The message names the class being created, although the field is
    /// declared in its base class.
    /// </summary>
    [Fact]
    public void A_missing_binding_names_the_field_that_wanted_it() =>
        Assert.Contains(
            "DerivedPart.trace", Assert.Throws<InvalidOperationException>(ApplicationManager.Create<DerivedPart>).Message);

    [Fact]
    public void A_singleton_is_made_on_demand_and_never_again_once_destroyed()
    {
        var made = Service.Instance;
        Assert.Same(made, Service.Instance);

        made.Owner.Destroy();
        // Once the owner is destroyed the instance reads as null, so late callers must expect
        // that.
        Assert.Null(Service.Instance);
    }

    [Fact]
    public void A_reused_copy_is_put_back_in_the_shape_of_its_template()
    {
        var template = new Template("row", () => new SceneObject { LocalScale = new(2) });
        var used = Utils.SpawnGameObject(template, Host.App.Scene.Root, usePool: true);
        (used.LocalPosition, used.LocalScale, used.Rotation) = (new(5), new(0.1f), 90);
        // The copy goes back moved, shrunk and turned, and must come out with the template's scale
        // of 2 and no offset or rotation.
        Host.App.Pools.Recycle(used);

        Assert.Same(used, Utils.SpawnGameObject(template, Host.App.Scene.Root, usePool: true));
        Assert.Equal((new(0), new(2), 0), (used.LocalPosition, used.LocalScale, used.Rotation));
    }

    private class BasePart : Component
    {
        /// <summary>
        /// Private and declared in the base class, so the injector has to look beyond the fields of
        /// the created type.
        /// </summary>
        [Inject] private readonly List<string> trace = null!;

        protected override void OnWake() => trace.Add("woke");
    }

    private sealed class DerivedPart : BasePart;

    private sealed class Service : Singleton<Service>;
}
