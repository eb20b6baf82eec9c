using System.Reflection;
using Sundrift.Engine.Inputs;

namespace Sundrift.Common.Util;

// Questions about the platform, and about bindings that name their methods.
public static partial class Master
{
    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public static bool IsPortrait => Screen.Width < Screen.Height;

    /// <summary>Whether a pointer is held down now. It does not look at the device.</summary>
    public static bool HasTouchScreen() => Input.Pointers.Any(pointer => pointer.IsDown);

    public static bool ClassExist(string className) =>
        AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetType(className) is not null);

    public static bool FunctionExistAsPublicInTarget(object target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);

    public static bool FunctionExistAsPrivateInTarget(object target, string functionName) =>
        HasMethod(target, functionName, BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>The indices of an event's bindings that lack a live target with a public method of that name.</summary>
    public static List<int> DetectVantorEventError(Delegate? e)
    {
        Delegate[] bindings = e?.GetInvocationList() ?? [];
        return [.. Enumerable.Range(0, bindings.Length).Where(index => !IsCallable(bindings[index]))];
    }

    private static bool IsCallable(Delegate binding) =>
        binding.Target is { } target and not ISceneMember { IsDestroyed: true }
        && FunctionExistAsPublicInTarget(target, binding.Method.Name);

    private static bool HasMethod(object target, string name, BindingFlags flags) =>
        target.GetType().GetMember(name, MemberTypes.Method, flags).Length > 0;
}
