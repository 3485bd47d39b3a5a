using System.Text.RegularExpressions;
using Vyrn.Models;

namespace Honkville.BackendSdk;

// The runtime log, which is silent unless the settings switch it on. Safe on any thread.
public abstract partial class VyrnBehaviour
{
    public virtual void Log(string message) => Write(Engine.Log.Info, message);

    public virtual void LogError(string message) => Write(Engine.Log.Error, message);

    public virtual void LogWarning(string message) => Write(Engine.Log.Warning, message);

    public virtual void LogException(Exception exception) => Write(Engine.Log.Exception, exception);

    public virtual void LogRequestInfo(RequestInfo requestInfo, long responseCode)
    {
        if (!logRuntime)
            return;

        var body = SecretValue().Replace(requestInfo.GetDataString(), "\"***\"");
        Log($"{requestInfo.GetApiUrl()}: {responseCode} send {requestInfo.bodyRaw.Length} bytes \n{body}");
    }

    /// <summary>The text of any JSON member whose name ends in "Key" or "Token".</summary>
    [GeneratedRegex("""
        (?<=(Key|Token)":)"([^"\\]|\\.)*"
        """)]
    private static partial Regex SecretValue();

    void Write<T>(Action<T> toLog, T entry)
    {
        if (!logRuntime)
            return;
        if (runtime.IsCurrent)
            toLog(entry);
        else
            runtime.Post(() => toLog(entry));
    }

    /// <summary>For steps whose failure must never reach the game.</summary>
    void Quietly(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            LogException(failure);
        }
    }
}
