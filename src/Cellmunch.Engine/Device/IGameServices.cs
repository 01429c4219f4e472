namespace Cellmunch.Engine.Device;

/// <summary>The platform's game services. Call-backs tell of success and come on the main thread.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Authenticate(Action<bool> completed);

    void ReportAchievement(string id, double percent, Action<bool> completed);
}
