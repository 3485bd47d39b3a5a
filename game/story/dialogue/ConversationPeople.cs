namespace Honkville.Game.Story;

/// <summary>A speaker's panel on one side of the screen: portrait, name, and a line typed out to a voice.</summary>
public sealed class ConversationPeople(LocalConversation side) : StoryBehaviour
{
    public const string In = "In", Out = "Out";

    public readonly LocalConversation localConversation = side;
    public int idPeople;
    public SpriteRenderer iconPeople = null!;
    public Label txtName = null!, txtContent = null!;
    public AudioSource audioSource = null!;
    public Animator anim = null!;

    Conversation currentConversation = new();
    Routine? cDisplay;

    /// <summary>The whole line is shown.</summary>
    public bool doneDisplay { get; private set; }

    /// <param name="newDisplay">The speaker comes in first.</param>
    public void OnOpen(Conversation line, bool newDisplay)
    {
        cDisplay?.Stop();
        (currentConversation, doneDisplay, Node.Active) = (line, false, true);
        audioSource.Volume = SoundController.IsSoundOn ? 1 : 0;
        (iconPeople.Sprite, txtName.Text, txtContent.Text) = (Sprite.Named(line.sprPeople), line.Name, "");
        if (newDisplay)
            anim.Play(In);
        else
            OnDisplayContent();
    }

    public void OnDisplayContent()
    {
        // A tap may have shown the line while its speaker was still coming in.
        if (currentConversation.useAnimShowText && !doneDisplay)
            Restart(ref cDisplay, Type(currentConversation.strContent, currentConversation.clipSound));
        else
            OnDisplayFullContent();
    }

    public void OnDisplayFullContent()
    {
        cDisplay?.Stop();
        audioSource.Stop();
        (txtContent.Text, doneDisplay) = (currentConversation.strContent, true);
    }

    public void OnOutDisplay() => anim.Play(Out);

    public void OnCompleteOut() => Node.Active = false;

    protected override void OnDisable() =>
        (currentConversation, iconPeople.Sprite, txtName.Text, txtContent.Text) = (new(), null, "", "");

    // Counted by the clock, so that a line ends with its voice even when a letter takes less than a frame.
    IEnumerator Type(string text, AudioClip? voice)
    {
        float secondsPerLetter = (voice?.Length ?? 1) / text.Length / audioSource.Pitch;
        audioSource.Clip = voice;
        audioSource.Play();
        for (float typed = 0; typed < text.Length; typed += Time.Delta / secondsPerLetter)
        {
            txtContent.Text = text[..((int)typed + 1)];
            yield return Wait.Frame;
        }
        OnDisplayFullContent();
    }
}
