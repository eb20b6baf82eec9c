namespace Sundrift.Engine.Physics.Stepping;

/// <summary>Passes news of a collider to the listeners on its object and on its body's.</summary>
internal static class Audience
{
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> tell)
    {
        SceneObject? bodyObject = collider.Body?.Object;
        Tell(collider.Object, news, tell);
        if (bodyObject is not null && bodyObject != collider.Object)
        {
            Tell(bodyObject, news, tell);
        }
    }

    private static void Tell<TListener, TNews>(SceneObject host, TNews news, Action<TListener, TNews> tell)
    {
        // By index, since a listener may add components.
        for (int i = 0; i < host.Components.Count; i++)
        {
            if (host.Components[i] is { IsRunning: true } component and TListener listener)
            {
                try
                {
                    tell(listener, news);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component);
                }
            }
        }
    }
}
