namespace Honkville.BackendSdk;

/// <summary>Whether a resource came or went. Travels as its number.</summary>
public enum FlowType
{
    earn = 1,
    spend = 2,
}
