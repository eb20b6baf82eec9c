/*
 * Lets callers record events and user properties without knowing where they go.
 */
namespace Sundrift.Services.Analytics;

/// <summary>An analytics service.</summary>
public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);
}
