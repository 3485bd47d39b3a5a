using System.Text;

namespace Honkville.Engine.Net;

/// <summary>What came of an HTTP request. <c>Status</c> is 0 when there was no connection, or no answer in time.</summary>
public sealed record WebReply(int Status, byte[] Body, string Reason, Exception? Failure = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public bool IsConnectionError => Status == 0;

    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>What went wrong, in the transport's words.</summary>
    public string Error => IsSuccess ? "" : IsConnectionError ? Reason : $"HTTP/1.1 {Status} {Reason}".TrimEnd();
}
