namespace Vyrn.Models;

/// <summary>What a mailbox message asks of the player.</summary>
public enum MailContentType
{
    Normal = 1,
    Reward = 2,
    OpenLink = 3,
    Input = 4,
}
