using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Objects;

/// <summary>What is known of one object in the arena. Its setters tell the visual at once, so visuals never poll.</summary>
public sealed class Model(ModelType type) : Component
{
    private const float SmallestTurn = 0.0001f;

    private float _size = -1;
    private int _integerIdentity;
    private string _stringIdentity = "";
    private float _floatIdentity;
    private int _avatarColorIndex;
    private IReadOnlyList<int>? _boosts;

    public ModelType Type => type;

    public bool IsMicrobe => type == ModelType.Microbe;

    public bool IsSpike => type == ModelType.Spike;

    public bool IsFood => type == ModelType.Food;

    public bool IsWall => type == ModelType.Wall;

    public bool IsBurp => type == ModelType.Burp;

    public bool IsBonus => type == ModelType.Bonus;

    public bool IsBullet => type == ModelType.Bullet;

    public Visual Visual { get; private set; } = null!;

    /// <summary>Walls have none.</summary>
    public Behavior? Behavior { get; private set; }

    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            Visual.OnPositionChanged();
        }
    }

    public Vector3 Position3d => new(Position, 0);

    /// <summary>The radius that the server reports; -1 until it has.</summary>
    public float Size
    {
        get => _size;
        set
        {
            if (value == _size)
                return;
            if (value <= 0)
                Log.Warning("Trying to set size = " + DecimalText.Of(value));
            _size = value <= 0 ? 1 : value;
            Mass = _size * _size / 100;
            Visual.OnSizeChanged();
        }
    }

    public float Mass { get; private set; }

    /// <summary>A cell's avatar number, or a bullet's booster id.</summary>
    public int IntegerIdentity
    {
        get => _integerIdentity;
        set => Change(ref _integerIdentity, value)?.SetupSkin(value);
    }

    public int AvatarColorIndex
    {
        get => _avatarColorIndex;
        set => Change(ref _avatarColorIndex, value)?.SetupSkin(_integerIdentity);
    }

    /// <summary>A cell's title.</summary>
    public string StringIdentity
    {
        get => _stringIdentity;
        set => Change(ref _stringIdentity, value)?.SetupTitleName(value);
    }

    /// <summary>A bullet's heading in degrees.</summary>
    public float FloatIdentity
    {
        get => _floatIdentity;
        set
        {
            var turned = MathF.Abs(value - _floatIdentity) > SmallestTurn;
            _floatIdentity = value;
            if (turned && Visual is VisualBullet bullet)
                bullet.UpdateAngle(value);
        }
    }

    /// <summary>The ids of the boosters shown on a cell.</summary>
    public IReadOnlyList<int>? Boosts1
    {
        get => _boosts;
        set
        {
            if (ReferenceEquals(value, _boosts))
                return;
            _boosts = value;
            (Visual as VisualCircle)?.UpdateBoosterData(true);
        }
    }

    /// <summary>Contact detection's note that this cell need not search for contacts in the current pass.</summary>
    internal bool _collisionHandled { get; set; }

    /// <summary>Ends the object and returns it to its pool.</summary>
    public void Destroy()
    {
        _boosts = null;
        Visual.OnRecycle();
        Behavior?.OnRecycle();
        App.Pools.Recycle(Owner);
    }

    public void ResetIdentitys()
    {
        Boosts1 = null;
        (_avatarColorIndex, _integerIdentity, _stringIdentity, _floatIdentity) = (0, 0, "", 0);
    }

    protected override void OnWake()
    {
        Visual = ApplicationManager.InjectTo(Owner.GetComponent<Visual>()!);
        Behavior = Owner.GetComponent<Behavior>();
    }

    /// <summary>Stores an identity, and gives the cell visual that must hear of it, if any.</summary>
    private VisualCircle? Change<T>(ref T identity, T value)
    {
        var changed = !EqualityComparer<T>.Default.Equals(identity, value);
        identity = value;
        return changed && IsMicrobe && Visual.VisualInited ? Visual as VisualCircle : null;
    }
}
