namespace Galewing.Engine.Hosting;

/// <summary>The current host's log. Tests and the workbench fail on any error that they did not expect.</summary>
public static class Log
{
    public static void Info(string text) => GameHost.Current.Logger.Write(LogKind.Info, text);

    public static void Warning(string text) => GameHost.Current.Logger.Write(LogKind.Warning, text);

    public static void Error(string text) => GameHost.Current.Logger.Write(LogKind.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Calls someone else's code: its error is logged, and the caller goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
