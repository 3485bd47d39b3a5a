namespace Honkville.Game.Story;

/// <summary>One line of a dialogue.</summary>
public sealed class Conversation
{
    public int idPeople;
    public string sprPeople = "";

    /// <summary>The key of the speaker's name.</summary>
    public string strName = "";

    /// <summary>The line is typed out letter by letter.</summary>
    public bool useAnimShowText;

    public string strContent = "";
    public LocalConversation localConversation;

    public string Name => Localization.Text(strName, strName);

    /// <summary>Its speaker's babble, about as long as the line.</summary>
    public AudioClip? clipSound => Voices.Current.For(idPeople, strContent.Length);
}
