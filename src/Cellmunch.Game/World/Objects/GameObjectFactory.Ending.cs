/*
 * Takes objects out of the arena, singly by id or in bulk by a condition, and keeps the contact
 * list, the player's cells and the mass counter in step. Each public method picks a registry and
 * goes through End, directly or by way of Sweep, which names no killer. End unregisters the object
 * first, then recycles it on the spot or, if its killer is in the arena, leaves the ending to the
 * object's own behaviour.
 */
using Cellmunch.Game.Device.Sound;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Contacts;

namespace Cellmunch.Game.World.Objects;

public sealed partial class GameObjectFactory
{
    /// <summary>
    /// Tested before any lookup, since FindKiller would take 0 for the id of a spike.
    /// </summary>
    private const int NoKiller = 0;

    [Inject] private readonly SoundManager soundManager = null!;

    public delegate bool MicrobePredicate(MicrobeBehaviour microbe);

    public delegate bool SpikePredicate(SpikeBehaviour spike);

    public bool DestroyMicrobe(int id, int killerId) => End(_microbeBehaviours, id, killerId);

    public bool DestroyFood(uint id, int killerId) => End(_foodBehaviours, id, killerId);

    public bool DestroyBonus(uint id, int killerId) => End(_bonusBehaviours, id, killerId);

    public void DestroySpike(int id, int killerId) => End(_spikeBehaviours, id, killerId);

    /// <summary>A bullet ends where it is, whatever it hit.</summary>
    public bool DestroyBullet(int id, int killerId) => End(_bulletBehaviours, id, NoKiller);

    public void DestroyAllMicrobes() => Sweep(_microbeBehaviours, _ => true);

    public void DestroyAllFood() => Sweep(_foodBehaviours, _ => true);

    public void DestroyAllSpikes() => Sweep(_spikeBehaviours, _ => true);

    public void DestroyAllBonus() => Sweep(_bonusBehaviours, _ => true);

    public void DestroyAllBullets() => Sweep(_bulletBehaviours, _ => true);

    public void DestroyFood(Rect rect) => Sweep(_foodBehaviours, food => rect.Contains(food.Model.Position));

    public void DestroySpike(Rect rect) => Sweep(_spikeBehaviours, spike => rect.Contains(spike.Model.Position));

    public void DestroyBonus(Rect rect) => Sweep(_bonusBehaviours, bonus => rect.Contains(bonus.Model.Position));

    public void DestroyMicrobe(MicrobePredicate condition) => Sweep(_microbeBehaviours, condition.Invoke);

    public void DestroySpike(SpikePredicate condition) => Sweep(_spikeBehaviours, condition.Invoke);

    /// <summary>
    /// An ownerless cell must be matched before the general cell case; a bonus without an item
    /// owner falls through to null, which means silence.
    /// </summary>
    private static SoundsDefinition.PlaySoundType? SoundOfEating(Behavior eaten) => eaten switch
    {
        SpikeBehaviour => SoundsDefinition.PlaySoundType.Explode,
        FoodBehaviour or BonusBehavior { ItemOwner: not null } => SoundsDefinition.PlaySoundType.EatFood,
        MicrobeBehaviour { Owner: null } => SoundsDefinition.PlaySoundType.EatBurp,
        MicrobeBehaviour => SoundsDefinition.PlaySoundType.EatPlayer,
        _ => null,
    };

    /// <summary>
    /// Reverse buffers the matches before handing out the first, so End may remove entries from the
    /// registry during the loop.
    /// </summary>
    private void Sweep<TId, T>(Dictionary<TId, T> registry, Func<T, bool> condition) where TId : notnull
        where T : Behavior
    {
        // Newest first: the scene lets go of its latest children most cheaply.
        foreach (var (id, _) in registry.Where(entry => condition(entry.Value)).Reverse())
            End(registry, id, NoKiller);
    }

    private bool End<TId, T>(Dictionary<TId, T> registry, TId id, int killerId) where TId : notnull
        where T : Behavior
    {
        if (!registry.Remove(id, out var ended))
            return false;
        if (ended is MicrobeBehaviour or SpikeBehaviour)
            CollisionMng.RemoveObjectFromCollisionList(ended.Model);
        // Must come before Destroy: recycling clears IsDead, and a flag set afterwards would make
        // the pooled cell ignore the records of its next life.
        if (ended is MicrobeBehaviour cell)
            Retire(cell);

        // The object has already left its registry, so one named as its own killer is not found
        // and is recycled in place.
        if (killerId == NoKiller || FindKiller(killerId) is not { } killer)
        {
            ended.Model.Destroy();
            return true;
        }
        if (killer is MicrobeBehaviour { IsMine: true } && SoundOfEating(ended) is { } sound)
            soundManager.PlayInQuoue(sound);
        ended.MoveToTargetAndDestoroySelf(killer);
        return true;
    }

    private void Retire(MicrobeBehaviour cell)
    {
        cell.IsDead = true;
        if (!cell.IsMine)
            return;
        // Removal comes first, so that the listener is handed only the cells that remain.
        PlayerMicrobes.Remove(cell);
        ChangeBonusListener.Instance.OnDestroyPlayerMicrobe(PlayerMicrobes, cell);
        RecountPlayerMass();
    }
}
