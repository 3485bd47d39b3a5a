namespace Vyrn.Models;

/// <summary>Which set of base addresses the SDK talks to.</summary>
public enum Environment
{
    Production = 0,
    Development = 1,
}
