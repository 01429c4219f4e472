using Cellmunch.Game.Battle;
using Cellmunch.Game.Flow;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Movement;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Objects;

/// <summary>The one place where world objects are made, found by their server id, and ended.</summary>
public sealed partial class GameObjectFactory : Singleton<GameObjectFactory>
{
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    // An object leaves its registry before it is ended, so none of these is ever flying into its eater.
    internal Dictionary<int, MicrobeBehaviour> _microbeBehaviours { get; } = [];

    internal Dictionary<int, BulletBehavior> _bulletBehaviours { get; } = [];

    internal Dictionary<int, SpikeBehaviour> _spikeBehaviours { get; } = [];

    internal Dictionary<uint, FoodBehaviour> _foodBehaviours { get; } = [];

    internal Dictionary<uint, BonusBehavior> _bonusBehaviours { get; } = [];

    /// <summary>The player's own cells, oldest first. Only the factory changes the list.</summary>
    public List<MicrobeBehaviour> PlayerMicrobes { get; } = [];

    /// <summary>Made with the first own cell, and kept.</summary>
    public AutoAimBehaviour? _autoAimBehaviour { get; private set; }

    /// <summary>Made for the first quest target, and kept.</summary>
    public QuestAimBehaviour? _questAimBehaviour { get; private set; }

    public MicrobeBehaviour? GetMicrobe(int id) => _microbeBehaviours.GetValueOrDefault(id);

    public SpikeBehaviour? GetSpike(int id) => _spikeBehaviours.GetValueOrDefault(id);

    public BulletBehavior? GetBullet(int id) => _bulletBehaviours.GetValueOrDefault(id);

    public FoodBehaviour? GetFood(uint id) => _foodBehaviours.GetValueOrDefault(id);

    public BonusBehavior? GetBonus(uint id) => _bonusBehaviours.GetValueOrDefault(id);

    /// <summary>Positive ids name cells; the others name spikes.</summary>
    public TransformableBehaviour? FindKiller(int killerId) => killerId > 0 ? GetMicrobe(killerId) : GetSpike(killerId);

    public FoodBehaviour CreateFood(uint id) => Spawn(WorldTemplates.Food, _foodBehaviours, id);

    public SpikeBehaviour CreateSpike(int id) => Spawn(WorldTemplates.Spike, _spikeBehaviours, id);

    public BonusBehavior CreateBonus(uint id)
    {
        var bonus = Spawn(WorldTemplates.Bonus, _bonusBehaviours, id);
        bonus.BoosterId = "";
        return bonus;
    }

    public BulletBehavior CreateBullet(int id, int type, float size)
    {
        var bullet = Spawn(WorldTemplates.Bullet, _bulletBehaviours, id);
        bullet.Model.IntegerIdentity = type;
        bullet.Moving = null;
        ((VisualBullet)bullet.Model.Visual).Configure(size);
        return bullet;
    }

    /// <summary>The caller goes on to give the cell its owner and its first record.</summary>
    public MicrobeBehaviour CreateMicrobe(int id, bool isMine, int modelInteger, bool isExternalMass)
    {
        var cell = Spawn(WorldTemplates.Microbe, _microbeBehaviours, id);
        (cell.IsMine, cell.IsMass) = (isMine, isExternalMass);
        cell.Model.ResetIdentitys();
        ((VisualCircle)cell.Model.Visual).SetupSkin(modelInteger);
        if (isMine)
        {
            PlayerMicrobes.Add(cell);
            _autoAimBehaviour ??= CreateMarker<AutoAimBehaviour>();
            ChangeBonusListener.Instance.OnCreatePlayerMicrobe(PlayerMicrobes);
        }
        return cell;
    }

    public void CreateQuestAim() => _questAimBehaviour ??= CreateMarker<QuestAimBehaviour>();

    /// <summary>
    /// Makes the listed cells the player's own, and only those, from now on: in the mass, on the screen and under the
    /// camera. An id that is not in the arena yet is skipped.
    /// </summary>
    public void RefreshHeroMicrobes(List<uint> heroMicrobesId)
    {
        foreach (var cell in PlayerMicrobes)
            cell.IsMine = false;
        PlayerMicrobes.Clear();
        foreach (var id in heroMicrobesId)
        {
            if (GetMicrobe((int)id) is not { } cell || PlayerMicrobes.Contains(cell))
                continue;
            cell.IsMine = true;
            PlayerMicrobes.Add(cell);
            _autoAimBehaviour ??= CreateMarker<AutoAimBehaviour>();
        }
        RecountPlayerMass();
    }

    /// <summary>Brings the battle's mass counter up to date with the own cells.</summary>
    internal void RecountPlayerMass() => fsm.CurrentBattle?.scoreModel.UpdatePlayerMicrobeMass();

    private T Spawn<TId, T>(Template template, Dictionary<TId, T> registry, TId id) where TId : notnull
        where T : Behavior
    {
        if (registry.ContainsKey(id))
            throw new ArgumentException($"{template} {id} is in the arena already", nameof(id));
        return registry[id] = ApplicationManager.InjectTo(App.Pools.Spawn(template, Container(template.Name)).GetComponent<T>()!);
    }

    private T CreateMarker<T>() where T : Component, new() =>
        SceneObject.Create(typeof(T).Name, Container("Markers")).AddComponent(ApplicationManager.Create<T>());

    private SceneObject Container(string name)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Name == name)
                return Owner.Children[i];
        }
        return SceneObject.Create(name, Owner);
    }
}
