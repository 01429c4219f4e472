/*
 * Receives a user id and named events with an optional number.
 */
namespace Cellmunch.Engine.Device;

/// <summary>An analytics service.</summary>
public interface IAnalytics
{
    void SetUserId(string? id);

    void DesignEvent(string name, double? value = null);
}
