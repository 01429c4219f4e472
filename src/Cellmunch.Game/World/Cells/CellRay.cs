using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>Keeps a ray booster's laser on the edge of a cell, pointing where the cell's owner does.</summary>
public sealed class CellRay
{
    private BoosterDefinition? booster;
    private SceneObject? boosterRayTransform;

    /// <summary>Null while no ray runs or its template is still loading.</summary>
    public CustomLineBasedLaser? boosterRayScript { get; private set; }

    public void CheckAvatarRay(MicrobeBehaviour cell, VisualCircle visual)
    {
        var current = cell.RayBooster;
        if (current == booster)
            return;
        Clear();
        booster = current;
        if (current is not null)
            Load(current, visual);
    }

    public void UpdateAvatarRay(MicrobeBehaviour cell, VisualCircle visual)
    {
        if (boosterRayScript is null)
            return;
        ShowWhileSeen(visual);
        boosterRayTransform!.Rotation = cell.Owner?.rotation ?? 0;
        boosterRayScript.Owner.LocalPosition = new Vector2(visual.Body._actualRadius, 0);
        boosterRayScript.Depth = visual.Depth + 0.01f;
    }

    public void Clear()
    {
        boosterRayScript?.Owner.Destroy();
        (booster, boosterRayScript) = (null, null);
    }

    // The beam hangs under the pivot, so switching the pivot off takes all of it off the screen.
    private void ShowWhileSeen(VisualCircle visual)
    {
        if (boosterRayTransform!.IsActive != visual.IsSeen)
            boosterRayTransform.SetActive(visual.IsSeen);
    }

    private void Load(BoosterDefinition ray, VisualCircle visual) =>
        ApplicationManager.Resolve<ResourceManager>().GetResource<Template>(this, ray.prefab, (_, loaded) =>
        {
            if (booster != ray || boosterRayScript is not null || loaded.GetResource<Template>() is not { } template)
                return;
            boosterRayTransform ??= SceneObject.Create("Ray", visual.Owner);
            ShowWhileSeen(visual);
            boosterRayScript = Utils.SpawnGameObject<CustomLineBasedLaser>(template, boosterRayTransform);
            boosterRayScript.SetLaserLength(ray.ray);
        });
}
