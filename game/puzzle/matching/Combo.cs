/*
 * Shows one badge at a time with its text, effect and sound, and hides it after a fixed time. The
 * matcher passes the launch's explosion count less one, capped at Perfect, so a first explosion
 * passes 0 and shows nothing.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The badge that cheers the second, third and later explosions of one launch.</summary>
public sealed class Combo : Component
{
    public const int Good = 1, Great = 2, Perfect = 3;

    const float Seconds = 2.167f;

    static readonly (string Skin, string TextKey, Tone Tone, AudioClip Sound)[] Badges =
    [
        ("good", "combo_good", Tone.Green, FXSound.Fx_ComboGood),
        ("great", "combo_great", Tone.Blue, FXSound.Fx_ComboGreat),
        ("per", "combo_perfect", Tone.Pink, FXSound.Fx_ComboPerfect),
    ];

    public Skeleton skeAnim = null!;
    public Label word = null!;
    public Particles effect = null!;
    public bool isCombo;

    public void ComboAnim(int index)
    {
        if (isCombo || index is < Good or > Perfect)
            return;
        var badge = Badges[index - Good];
        // The matcher waits for isCombo to drop before it goes on, so ActiveOff must follow.
        isCombo = skeAnim.Node.Active = true;
        skeAnim.SetSkin(badge.Skin).Play(ItemElement.On);
        word.Localize(badge.TextKey).Style = word.Style with { Outline = badge.Tone.Outline };
        PlayEffect();
        Invoke(Wait.Seconds(Seconds), ActiveOff);
        SoundController.Play(badge.Sound);
        // Good and Great are announced; Perfect is not.
        if (index != Perfect)
            MessageManager.Send(CarMessageType.OnCombo, index);
    }

    public void ActiveOff() => isCombo = skeAnim.Node.Active = false;

    public void PlayEffect() => effect.Play();
}
