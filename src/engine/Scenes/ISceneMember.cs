namespace Sundrift.Engine.Scenes;

/// <summary>A scene object or one of its components.</summary>
public interface ISceneMember
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}

public static class SceneMemberExtensions
{
    extension<T>(T? member)
        where T : class, ISceneMember
    {
        /// <summary>The member, or null once it is destroyed: a destroyed member counts as absent.</summary>
        public T? IfAlive => member is { IsDestroyed: false } ? member : null;
    }
}
