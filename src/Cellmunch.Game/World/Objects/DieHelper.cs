using Cellmunch.Game.World.Movement;

namespace Cellmunch.Game.World.Objects;

/// <summary>Flies eaten objects into their eaters, faster every frame, and recycles them when they arrive.</summary>
public sealed class DieHelper : Singleton<DieHelper>
{
    /// <summary>World units per second, gained every frame.</summary>
    private const float acceleration = 40;

    private const float ArrivalDistance = 0.5f;

    private readonly List<DieData> _dieCollection = [];

    public void Add(Model model, TransformableBehaviour target, float waitTime, float initialSpeed) =>
        _dieCollection.Add(new(model, target, waitTime, initialSpeed) { Goal = target.Model.Position, Life = target.Life });

    protected override void OnFrame()
    {
        var kept = 0;
        for (var i = 0; i < _dieCollection.Count; i++)
        {
            var flight = _dieCollection[i];
            if (Advance(ref flight, App.Time.Delta))
                flight.model.Destroy();
            else
                _dieCollection[kept++] = flight;
        }
        _dieCollection.RemoveRange(kept, _dieCollection.Count - kept);
    }

    private static bool Advance(ref DieData flight, float seconds)
    {
        if (flight.timer < flight.waitTime)
        {
            flight.timer += seconds;
            return false;
        }

        // An eater that has gone may be back from the pool as another cell, far across the arena.
        if (flight.target.Life == flight.Life)
            flight.Goal = flight.target.Model.Position;
        var way = flight.Goal - flight.model.Position;
        var step = seconds * flight.initialSpeed;
        flight.model.Position += way.Length() <= step ? way : way.Direction * step;
        flight.initialSpeed += acceleration;
        return Vector2.Distance(flight.model.Position, flight.Goal) <= ArrivalDistance;
    }

    private record struct DieData(Model model, TransformableBehaviour target, float waitTime, float initialSpeed)
    {
        public float timer { get; set; }

        public Vector2 Goal { get; set; }

        public int Life { get; init; }
    }
}
