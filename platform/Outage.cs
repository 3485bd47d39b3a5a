namespace Honkville.Platform;

/// <summary>How the calls to a stand-in end. A test sets it to make the stand-in fail.</summary>
public enum Outage { None, Failing, Cancelling }
