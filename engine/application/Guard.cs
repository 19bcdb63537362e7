namespace Kessa;

/// <summary>Calls application code so that an exception in it is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(static action => action(), callback);
    }

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
