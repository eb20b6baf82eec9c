using Sundrift.Engine.Storage;

namespace Sundrift.Common.Util;

/// <summary>The plain loader, through which the services find their settings assets and templates.</summary>
public static class LoadSource
{
    /// <summary>The asset at a path, or null. Ask for a template as <see cref="Template{T}"/>.</summary>
    public static T? LoadObject<T>(string path)
        where T : class => Resources.Load<T>(path);
}
