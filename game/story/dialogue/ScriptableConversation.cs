/*
 * Writes localized text over the lines of three dialogues in place. Register subscribes to
 * language changes once and translates at once; each later message repeats the same pass, so lines
 * follow the language only after registration.
 */
namespace Honkville.Game.Story;

/// <summary>A chapter's dialogues, kept in the player's language.</summary>
public sealed class ScriptableConversation : IMessageHandle
{
    public int id;
    public Conversation[] conversations = [], conversationsEndGame = [];
    public ConversionCompleteSomeRepair conversionCompleteSomeRepair = new();

    bool isRegister;

    public void Register()
    {
        if (isRegister)
            return;
        isRegister = true;
        MessageManager.Instance.AddSubcriber(CarMessageType.OnChangeLanguage, this);
        SetUpContent();
    }

    public void Handle(Message message) => SetUpContent();

    public void SetUpContent()
    {
        Translate(conversations, "conversation_");
        Translate(conversationsEndGame, "conversation_end_game_");
        Translate(conversionCompleteSomeRepair.conversations, "conversation_repair_");
    }

    void Translate(Conversation[] lines, string keyPrefix)
    {
        foreach (var (index, line) in lines.Index())
        {
            // Keys count from 1, so with id 2 the first opening line reads conversation_2_1. An
            // empty result leaves strContent as it was.
            if (Localization.Text($"{keyPrefix}{id}_{index + 1}", "") is { Length: > 0 } text)
                line.strContent = text;
        }
    }
}
