namespace Vyrn.Models;

/// <summary>Whether an event is posted as soon as it is logged or waits for a full batch.</summary>
public enum EventType
{
    SendNow = 0,
    SendBatch = 1,
}
