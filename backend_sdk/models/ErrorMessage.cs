namespace Vyrn.Models;

/// <summary>The body that an error reply of any endpoint may carry.</summary>
public sealed class ErrorMessage
{
    public string? Message;
}
