/*
 * Uses reflection to find the managers, singletons, models and requests of the game, and checks
 * that the wired game holds them with their injected fields filled. The expected types come from
 * the game's assembly and the actual objects from the running game, so a new class is covered
 * without being named here. All three tests end in EmptyFields, which lists the fields still null.
 */
using System.Reflection;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Core;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Tests.Core;

/// <summary>A manager, singleton, model or request that the wiring forgets would only fail when it is first used.</summary>
public sealed class WiringTests : WiredGameTest
{
    private static readonly Type[] GameTypes = typeof(ApplicationManager).Assembly.GetTypes();

    [Fact]
    public void Every_manager_is_bound_and_has_its_services()
    {
        // Adding the inspector through the manager fills its injected fields, and their values are
        // the managers to check. Those fetched with Get are added by hand.
        var inspector = ApplicationManager.AddComponentToGO<DIPropertyInspector>(SceneObject.Create("Inspector"))!;
        List<object> bound =
        [
            .. InjectedFields(inspector.GetType()).Select(field => field.GetValue(inspector)!),
            Get<FXManager>(), Get<NativeManager>(), Get<FPSCounter>(), Get<AdsManager>(), Get<SoundManager>(),
        ];

        // A manager held by two fields counts once. The number has to follow when a manager is
        // added or removed.
        Assert.Equal(21, bound.Distinct().Count());
        // Except compares exact types, so an instance of a subclass does not stand in for its
        // base.
        Assert.Empty(GameTypes.Where(type => type.IsSubclassOf(typeof(BaseManager))).Except(bound.Select(one => one.GetType())));
        Assert.Empty(bound.SelectMany(EmptyFields));
    }

    [Fact]
    public void Every_singleton_is_in_the_scene_once_and_has_its_services()
    {
        // A closed generic type has the same Name as its open definition, so this matches
        // Singleton with any type argument. Only direct subclasses are found.
        var singletons = GameTypes.Where(type => type.BaseType?.Name == typeof(Singleton<>).Name).ToList();
        var inScene = Host.App.Scene.Root.ComponentsInTree<Component>().Where(one => singletons.Contains(one.GetType())).ToList();

        Assert.Equal(14, singletons.Count);
        // Sorted names are compared as whole lists, so a singleton that is missing or present
        // twice fails.
        Assert.Equal(singletons.Select(type => type.Name).Order(), inScene.Select(one => one.GetType().Name).Order());
        Assert.Empty(inScene.SelectMany(EmptyFields));
    }

    [Fact]
    public void Every_model_and_request_has_its_services()
    {
        var models = typeof(PlayerModelManager).GetProperties().Select(model => model.GetValue(Models));
        var requests = typeof(ServerAPIMng).GetProperties().Select(request => request.GetValue(Api));

        // OfType drops properties whose value is null, so those are not checked here.
        Assert.Empty(models.Concat(requests).OfType<object>().SelectMany(EmptyFields));
    }

    /// <summary>
    /// Giving "Type.field" makes a failed Assert.Empty name what was not wired.
    /// </summary>
    private static IEnumerable<string> EmptyFields(object holder) => InjectedFields(holder.GetType())
        .Where(field => field.GetValue(holder) is null).Select(field => $"{holder.GetType().Name}.{field.Name}");

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so an injected one there is not
    /// seen.
    /// </summary>
    private static IEnumerable<FieldInfo> InjectedFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsDefined(typeof(InjectAttribute)));
}
