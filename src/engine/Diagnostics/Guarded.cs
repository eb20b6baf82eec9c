namespace Sundrift.Engine.Diagnostics;

/// <summary>Runs game code so that what it throws is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Run<T>(T source, Action<T> action)
        where T : notnull
    {
        try
        {
            action(source);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, source);
        }
    }

    /// <summary>Runs a callback, if there is one, on behalf of <paramref name="source"/>.</summary>
    /// <returns>Whether it ran without an exception, which is logged.</returns>
    public static bool Invoke(Action? callback, object source)
    {
        try
        {
            callback?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, source);
            return false;
        }
    }
}
