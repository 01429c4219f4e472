using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Visuals;

/// <summary>The tuning of the battle's looks, and the switches that trade detail for speed as the player grows.</summary>
public sealed class VisualConfig : Singleton<VisualConfig>
{
    private const float SmallestCameraSize = 180;
    private const int MostCells = 16;

    private static readonly Curve scaleByMassConfig = new(
        (-1, 20), (50, 20), (100, 25), (200, 33), (400, 42), (700, 46), (1000, 50), (2000, 55), (3000, 63), (4000, 72),
        (5000, 80), (10000, 100), (float.MaxValue, 120));

    public Curve TitleScaleCurve { get; set; } = new((0, 1));

    public float TitleMinCoofToShow { get; set; }

    public float TitleMaxCoofToShow { get; set; }

    /// <summary>Steps between two deformation passes: physics steps for bodies, frames for contact detection.</summary>
    public int DeformationUpdateRate { get; set; } = 10;

    /// <summary>The total mass above which nothing deforms.</summary>
    public int DeformationDisableAll { get; set; } = 150;

    /// <summary>The total mass above which cells no longer deform each other.</summary>
    public int DeformationDisableMicrode { get; set; } = 100;

    /// <summary>The span of body radii over which the wobble dies away.</summary>
    public float ShaderDeformationMaxRadius { get; set; } = 10;

    /// <summary>The total mass above which no body wobbles.</summary>
    public float ShaderDeformationDisableAtScore { get; set; } = 100;

    /// <summary>The total mass above which bodies are drawn as plain discs.</summary>
    public float MapLowResolutionAtScore { get; set; } = 200;

    /// <summary>The mass up to which an ownerless cell counts as small.</summary>
    public int DeadMinMass { get; set; } = 22;

    public float MictobeDeformationMaxReadiusDiffetencePercent { get; set; } = 40;

    public float cameraScaleFactor { get; set; } = 25;

    public bool MapLowResolution { get; private set; }

    public bool IsShaderDeformationDisabled { get; private set; }

    public bool IsDeformationDisabled { get; private set; }

    public bool IsDeformationMicrobeDisabled { get; private set; }

    public void OnChangeTotalMass(int currentMass)
    {
        IsShaderDeformationDisabled = currentMass > ShaderDeformationDisableAtScore;
        IsDeformationDisabled = currentMass > DeformationDisableAll;
        IsDeformationMicrobeDisabled = currentMass > DeformationDisableMicrode;
        MapLowResolution = currentMass > MapLowResolutionAtScore;
    }

    public float GetMicrobTitleScale(float factor) =>
        factor < TitleMinCoofToShow ? 0 : TitleScaleCurve.Evaluate(Math.Min(factor, TitleMaxCoofToShow));

    /// <summary>The camera size that suits the player's cells: half the visible height, in world units.</summary>
    public float GetCameraScale()
    {
        var cells = GameObjectFactory.Instance.PlayerMicrobes;
        var mass = 0f;
        foreach (var cell in cells)
            mass += cell.Model.Mass;
        return Math.Max(cameraScaleFactor * GetMassScaleFactor(mass) * GetAmountScaleFactor(cells.Count), SmallestCameraSize);
    }

    public float GetMassScaleFactor(float totalMass) => scaleByMassConfig.Evaluate(totalMass);

    public float GetAmountScaleFactor(int amount) => MathF.Pow(Math.Clamp(amount, 1, MostCells), 0.06f);

    protected override void OnStart() => Log.Info("Start VisualConfig");
}
