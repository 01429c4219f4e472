using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.World.Cells;

/// <summary>A running booster and its timing, in milliseconds of the battle clock.</summary>
public sealed class ActiveMicrobeBooster(string id, int activationTimeInMilliseconds)
{
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    public string Id { get; set; } = id;

    public int ActivationTimeInMilliseconds { get; set; } = activationTimeInMilliseconds;

    public int DurationInMilliseconds { get; set; }

    /// <summary>Whole seconds.</summary>
    public double Duration => DurationInMilliseconds / 1000;

    public int TimeLeftInMilliseconds => Id == definitionsManager.boostersDefinition.turboType
        ? GetTurboTimeInMilliseconds()
        : Math.Max(0, DurationInMilliseconds + ActivationTimeInMilliseconds - TimeUtils.BattleClock);

    /// <summary>Seconds.</summary>
    public float TimeLeft => TimeLeftInMilliseconds / 1000f;

    public static void SetTurboTimeInMilliseconds(int value) => App.Current.State<Turbo>()._turboTimeLeft = value;

    public static int GetTurboTimeInMilliseconds() => App.Current.State<Turbo>()._turboTimeLeft;

    /// <summary>Turbo drains only while it is used, so its time is whatever the room last said.</summary>
    private sealed class Turbo
    {
        public int _turboTimeLeft { get; set; }
    }
}
