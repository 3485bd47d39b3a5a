namespace Honkville.Game.Story;

/// <summary>The lines that are spoken after every so many repairs.</summary>
public sealed class ConversionCompleteSomeRepair
{
    /// <summary>0 for never.</summary>
    public int amountComplete;

    public Conversation[] conversations = [];

    public bool Follows(int amountDoneRepair) =>
        conversations.Length > 0 && amountComplete != 0 && amountDoneRepair % amountComplete == 0;
}
