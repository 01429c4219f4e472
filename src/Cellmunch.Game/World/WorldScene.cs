using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Contacts;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Skins;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World;

/// <summary>Builds the part of the scene that shows the arena. It lives as long as the app.</summary>
public static class WorldScene
{
    /// <summary>Call once every manager is in the container: the services are injected as they are made.</summary>
    public static void Create()
    {
        App.Current.Layouts[CustomLineBasedLaser.BoosterRay.Name] = CustomLineBasedLaser.BoosterRay;
        var world = SceneObject.Create("World");

        // A desktop can afford soft bodies up to far greater masses than the phone defaults allow.
        Add(world, new VisualConfig
        {
            DeformationUpdateRate = 3,
            DeformationDisableMicrode = 12_000,
            ShaderDeformationDisableAtScore = 12_000,
            DeformationDisableAll = 16_000,
            MapLowResolutionAtScore = 20_000,
            ShaderDeformationMaxRadius = 1200,
        });
        Add(world, new GameObjectFactory());
        Add(world, new MicrobeSkinManager());
        Add(world, new BonusConfigMng());
        Add(world, new CollisionMng());
        Add(world, new SimplePlayerInput());
        Add(world, new DieHelper());
        // With the defaults the view stalls for a third of a second after a split and then whips after the cells.
        Add(world, new CameraBehaviour { SmoothingPeriod = 0.1f, SmoothingLerp = 12 });
        Add(world, new WallManager());
        Add(world, new ArenaBackground());
    }

    private static void Add(SceneObject world, Component service) =>
        SceneObject.Create(service.GetType().Name, world).AddComponent(ApplicationManager.InjectTo(service));
}
