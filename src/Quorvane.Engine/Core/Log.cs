namespace Quorvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The log. Any thread may write to it; the host decides where it goes.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs game code so that an exception ends only that call.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    internal static void Guard(Action? call) => Guard(call, static call => call?.Invoke());
}
