/*
 * Passes events and user properties to the analytics service, then to the subscribers of two
 * handlers, and last to the log if the settings ask for it. Both LogEvent forms go through Send,
 * and the advertisement events and TrackScene end in LogEvent, so a subscriber to EventLogHandler
 * hears of them too.
 */
using Sundrift.Engine.Diagnostics;
using Sundrift.Services;
using Sundrift.Services.Analytics;

namespace Sundrift.Monetisation.Remote;

public delegate void FirebaseEventAction<in T>(T value);

/// <summary>
/// Holds the same list that the service was given, not a copy, so a subscriber should only read it.
/// </summary>
public readonly record struct FirebaseEventLogInfo(string EventName, IReadOnlyList<Parameter> Parameters);

public readonly record struct FirebaseEventPropertyInfo(string PropertiesName, string Value);

/// <summary>The one way to the analytics service. Whatever is sent is also published, and logged on request.</summary>
public static partial class FirebaseEvent
{
    private const string ScreenClass = "SundriftWindow";

    private static readonly AppLocal<FirebaseEventAction<FirebaseEventLogInfo>?> eventLogHandler = new();
    private static readonly AppLocal<FirebaseEventAction<FirebaseEventPropertyInfo>?> propertyChangedHandler = new();

    /// <summary>
    /// Returned by reference, so that callers can add and remove handlers with += and -= as on a
    /// field.
    /// </summary>
    public static ref FirebaseEventAction<FirebaseEventLogInfo>? EventLogHandler => ref eventLogHandler.Value;

    public static ref FirebaseEventAction<FirebaseEventPropertyInfo>? PropertyChangedHandler =>
        ref propertyChangedHandler.Value;

    /// <summary>
    /// A call with a name alone binds to this form, which logs the name without a parameter list.
    /// </summary>
    public static void LogEvent(string eventName)
    {
        Send(eventName, []);
        Echo($"<color=blue>FIREBASE EVENT:</color> {eventName}");
    }

    public static void LogEvent(string eventName, params IReadOnlyList<Parameter> parameters)
    {
        Send(eventName, parameters);
        // Numbered from 1 for the reader, for example "1. placement = shop".
        IEnumerable<string> entries = parameters.Select((entry, index) =>
            $"{index + 1}. {FirebaseHelper.GetParameterName(entry)} = {FirebaseHelper.GetParameterValue(entry)}");
        Echo($"<color=blue>FIREBASE EVENT:</color> {eventName}: \n{string.Join('\n', entries)}");
    }

    public static void SetUserProperty(string propertiesName, string value)
    {
        OutsideServices.Current.Analytics.SetUserProperty(propertiesName, value);
        SafeHandler(() => PropertyChangedHandler?.Invoke(new FirebaseEventPropertyInfo(propertiesName, value)));
        Echo($"<color=yellow>FIREBASE USER PROPERTY:</color> {propertiesName}: {value}");
    }

    /// <summary>
    /// The name is normalised for the service only: "Main Menu" is sent as "main_menu", while the
    /// extra log line keeps it as given.
    /// </summary>
    public static void TrackScene(string sceneName)
    {
        LogEvent(
            StandardNames.ScreenView,
            new Parameter(StandardNames.ScreenName, sceneName.ToLowerInvariant().Replace(' ', '_')),
            new Parameter(StandardNames.ScreenClass, ScreenClass));
        Echo($"<color=blue>FIREBASE LOG SCENE:</color> {sceneName}");
    }

    public static void SafeHandler(Action handler) => Guarded.Invoke(handler, "An analytics subscriber");

    private static void Send(string eventName, IReadOnlyList<Parameter> parameters)
    {
        // The service comes first, so subscribers hear of an event only after it has been handed
        // over.
        OutsideServices.Current.Analytics.LogEvent(eventName, parameters);
        SafeHandler(() => EventLogHandler?.Invoke(new FirebaseEventLogInfo(eventName, parameters)));
    }

    private static void Echo(string line)
    {
        if (NetConfigsSO.Ins.firebaseDebuggable)
        {
            Log.Info(line);
        }
    }
}

/// <summary>Reads a parameter back for the log.</summary>
public static class FirebaseHelper
{
    public static string GetParameterName(Parameter parameter) => parameter.Name;

    public static object GetParameterValue(Parameter parameter) => parameter.Value;
}
