namespace Honkville.Game.Story;

/// <summary>The states of a spot's animator, and the timing of its reveal.</summary>
static class SpotAnimations
{
    /// <summary>Seconds into the reveal: the cloud hides the thing, then has cleared.</summary>
    const float Swap = 0.5f, Cleared = 1.05f;

    const float WindUp = 0.3f, Blend = 0.15f, HudReturn = 0.35f;

    /// <param name="celebrate">The variant's own flourish, once the new thing can be seen.</param>
    /// <param name="settle">Runs when the reveal is over.</param>
    public static Animator For(Repair repair, SpotParts parts, Action? celebrate, Action settle)
    {
        Clip Showing(string state, bool repaired, bool bubble = false, bool tappable = false) =>
            new Clip(state).Value(_ => Show(parts, repaired ? 1 : 0, bubble, tappable), (0, 0));

        Clip Reveal(string state, float length) => new Clip(state)
            .Value(repaired => Show(parts, repaired, bubble: false, tappable: false), (Swap - Blend, 0), (Swap + Blend, 1))
            .Value(squash => Squash(parts.Old, squash), (0, 0), (0.12f, 0.06f), (0.24f, -0.04f), (0.36f, 0.07f), (Swap, 0))
            .Value(squash => Squash(parts.New, squash), (Swap, 0.16f), (0.8f, 0.16f),
                (Cleared, -0.09f, Ease.OutQuad), (1.25f, 0.04f), (1.45f, 0))
            .Event(0, () => SoundController.Play(Sounds.Story.Repaired))
            .Event(Cleared, () => Effects.PlayAt(Glints, parts.Cloud.Position, StoryLayers.Effects))
            .Event(Cleared, celebrate ?? (() => { }))
            .Event(length - HudReturn, repair.OnDisplayUI)
            .Event(length, settle)
            .Event(length, repair.OnCompleteStory);

        return new(
            Showing(SpotState.HomeOld, repaired: false),
            Showing(SpotState.HomeNew, repaired: true),
            Showing(SpotState.DisplayNew, repaired: true),
            Showing(SpotState.DisplayOld, repaired: false, bubble: true, tappable: true)
                .Scale(parts.Offer, (0, 0), (0.35f, 1, Ease.OutBack))
                .Event(0.35f, repair.OnCompleteDisplayOld),
            new Clip(SpotState.HiddenOld) { Next = SpotState.HomeOld }.Scale(parts.Offer, (0, 1), (0.2f, 0, Ease.InBack)),
            Showing(SpotState.UnlockNew, repaired: false, bubble: true)
                .Scale(parts.Offer, (0, 1), (0.1f, 1.3f, Ease.OutQuad), (WindUp, 0, Ease.InQuad))
                .Event(WindUp, repair.OnUnlockNewObject)
                .Event(WindUp, repair.OnCompleteUnlock),
            Reveal(SpotState.CompleteUnlock, length: repair is RepairPeople ? 2.8f : 1.95f),
            Reveal(SpotState.FinalRepair, length: 3.3f));
    }

    static ParticleStyle Glints =>
        Effects.Sparkle with { Burst = 22, Speed = (420, 1000), Size = (44, 84), Life = (0.6f, 0.95f) };

    // The new look is whole before the old one starts to fade, so that nothing shows through beside the cloud.
    static void Show(SpotParts parts, float repaired, bool bubble, bool tappable)
    {
        (parts.Old.Active, parts.New.Active, parts.Offer.Active) = (repaired < 1, repaired > 0, bubble);
        (parts.Old.Alpha, parts.New.Alpha) = (Math.Min(1, 2 - 2 * repaired), Math.Min(1, 2 * repaired));
        parts.Old.Touchable = parts.Offer.Touchable = tappable;
    }

    static void Squash(Node node, float amount) => node.Scale = new(1 + amount / 2, 1 - amount);
}
