namespace Honkville.Game.Story;

/// <summary>Plays a list of lines on the speakers' panels. A tap hurries it and a button skips it.</summary>
public sealed class StoryIntroBeginGameplay : StoryBehaviour
{
    public const string Begin = "Begin", Finish = "Finish";
    const int Nobody = -1;

    static readonly Wait delayNextConversation = Wait.Seconds(1.5f), DelayBeforeSkip = Wait.Seconds(2);

    public ConversationPeople[] conversationPeoples = [];
    public Animator anim = null!;
    public Node skipIntro = null!;

    Conversation[] currentConversion = [];
    int index, idBefore, beforeIndex;
    Action? completeFinish;
    Routine? cCheckIntro, CDisplayIntro, cDisplaySkip;
    ConversationPeople? current;

    bool IsSpeaking => CDisplayIntro is { IsRunning: true };

    /// <summary>The opening dialogue or, once that is done, the ending.</summary>
    public void OnOpen(ScriptableConversation dataConversation, Action completeFinish) =>
        Open(storyData.doneIntroBeginGameplay ? dataConversation.conversationsEndGame : dataConversation.conversations,
            completeFinish);

    /// <summary>The dialogue between repairs, if one follows this many.</summary>
    public void OnOpen(ScriptableConversation dataConversation, int amountComplete, Action unsuccessful, Action completeFinish)
    {
        var block = dataConversation.conversionCompleteSomeRepair;
        if (block.Follows(amountComplete))
        {
            Open(block.conversations, completeFinish);
            return;
        }
        unsuccessful();
        Node.Active = false;
    }

    public void OnDisplay()
    {
        Restart(ref cDisplaySkip, ShowSkip());
        current = null;
        OnPlayIntro();
    }

    /// <summary>A tap: completes a line that is being typed, or moves on from a complete one.</summary>
    public void OnSkipCurrentConversation()
    {
        if (!IsSpeaking)
            return;
        if (current is { doneDisplay: true })
            LeaveUnlessNext();
        else
            current?.OnDisplayFullContent();
        OnPlayIntro();
    }

    public void OnSkipIntro()
    {
        CDisplayIntro?.Stop();
        if (current is { Node.Active: true })
            current.OnOutDisplay();
        OnFinish();
    }

    public void OnCompleteFinish() => Node.Active = false;

    /// <summary>Goes without a word to whoever waits for the dialogue.</summary>
    public void Discard()
    {
        completeFinish = null;
        Node.Destroy();
    }

    protected override void OnDisable()
    {
        (var waiting, completeFinish) = (completeFinish, null);
        OnReset();

        // A dialogue that goes down with its scene has not been heard out, and has nothing left to lead to.
        if (!Node.Top.IsDoomed)
            waiting?.Invoke();
    }

    void Open(Conversation[] lines, Action onFinish)
    {
        OnReset();
        (currentConversion, completeFinish, Node.Active) = (lines, onFinish, true);
        OnStartIntro();
    }

    void OnStartIntro()
    {
        skipIntro.Active = false;
        Restart(ref cCheckIntro, BeginAfterCutscene());
    }

    void OnReset()
    {
        (index, idBefore, beforeIndex) = (0, Nobody, -1);
        foreach (var panel in conversationPeoples)
            panel.Node.Active = false;
    }

    IEnumerator BeginAfterCutscene()
    {
        yield return Wait.Until(() => storyData.doneIntro);
        yield return Wait.Frame;
        anim.Play(Begin);
    }

    IEnumerator ShowSkip()
    {
        yield return DelayBeforeSkip;
        skipIntro.Active = true;
    }

    void OnPlayIntro()
    {
        Restart(ref CDisplayIntro, PlayLines());
        VyrnController.Instance.FunnelLogFtue(FtueStep.show_dialog);
    }

    IEnumerator PlayLines()
    {
        while (index < currentConversion.Length)
        {
            var line = currentConversion[index];
            current ??= PanelFor(line);
            if (current is { } panel)
            {
                if (!panel.Node.Active || beforeIndex != index)
                    panel.OnOpen(line, newDisplay: !panel.Node.Active || idBefore != panel.idPeople);
                (beforeIndex, idBefore) = (index, panel.idPeople);
                yield return Wait.Until(() => panel.doneDisplay);
            }
            index++;
            yield return delayNextConversation;
            LeaveUnlessNext();
            yield return Wait.Frame;
        }
        OnFinish();
    }

    ConversationPeople? PanelFor(Conversation line)
    {
        var panel = Array.Find(conversationPeoples, panel => panel.localConversation == line.localConversation);
        panel?.idPeople = line.idPeople;
        return panel;
    }

    /// <summary>The speaker leaves, unless the next line is theirs too.</summary>
    void LeaveUnlessNext()
    {
        if (current is { Node.Active: true }
            && current.idPeople != (currentConversion.ElementAtOrDefault(index)?.idPeople ?? Nobody))
            current.OnOutDisplay();
        current = null;
    }

    void OnFinish()
    {
        cDisplaySkip?.Stop();
        skipIntro.Active = false;
        anim.Play(Finish);
    }
}
