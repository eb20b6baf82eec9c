namespace Sundrift.Common.Util;

/// <summary>Copies of templates for the tools that lay out event courses.</summary>
public static class PrefabUtilityWrapper
{
    /// <summary>Courses are not edited in the running game, so there it creates nothing.</summary>
    public static T? InstantiatePrefab<T>(Template<T> template, SceneObject parent)
        where T : class, ISceneMember => null;
}
