namespace Vyrn.Models;

/// <summary>One counter of a counter event.</summary>
public sealed record CounterItem(string paramterName, long value);
