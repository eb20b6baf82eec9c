using Sundrift.Common.Util;

namespace Sundrift.Common.Root;

/// <summary>Why the application is about to be left.</summary>
public enum EOAAction
{
    NONE = 0,
    RATE = 1,
    ATT = 3,
    NOTIFICATION = 4,
}

/// <summary>The set-up switches that the services read when they start.</summary>
public sealed class QX_SETUP : Component
{
    /// <summary>The resource name of the in-game console's template.</summary>
    public const string DebugConsoleName = "Debug console";

    private static readonly AppLocal<EOAAction> openAdAction = new();

    /// <summary>The most recently created set-up.</summary>
    public static QX_SETUP? Ins => Published<QX_SETUP>.Instance;

    /// <summary>Set before leaving on purpose, so that the advertisement on resuming is skipped once.</summary>
    public static ref EOAAction OpenAdAction => ref openAdAction.Value;

    /// <summary>Starts the in-game console, and lets the services log and accept the testers' overrides.</summary>
    public bool IsDebugRunTime { get; init; }

    /// <summary>Keeps the testers' objects, which otherwise destroy themselves.</summary>
    public bool IsHack { get; init; }

    public bool UseAdmobTestID { get; init; }

    protected override void OnCreate()
    {
        Object.IsPersistent = true;
        Published<QX_SETUP>.Instance = this;
        if (IsDebugRunTime)
        {
            LoadSource.LoadObject<Template<SceneObject>>(DebugConsoleName)?.Instantiate(Object);
        }
    }
}
