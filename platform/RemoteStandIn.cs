namespace Honkville.Platform;

/// <summary>A stand-in for something across the network: it answers in a later frame, and not at all while offline.</summary>
public abstract class RemoteStandIn
{
    public Outage Outage { get; set; }

    protected async Task Reach()
    {
        await Task.Yield();
        if (Outage == Outage.Cancelling)
            throw new OperationCanceledException();
        if (Outage == Outage.Failing || !Device.IsOnline)
            throw new IOException("The service cannot be reached.");
    }
}
