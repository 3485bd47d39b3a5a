namespace Honkville.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The current game's log. An error fails any test that did not expect it.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Current.Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Write(new(LogLevel.Error, message, Environment.StackTrace));

    public static void Exception(Exception e) =>
        Runtime.Current.Write(new(LogLevel.Error, $"{e.GetType().Name}: {e.Message}", e.ToString()));

    /// <summary>Runs a callback; what it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static c => c());
    }

    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    /// <summary>Lets a task run on by itself, logging what it throws.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }
}
