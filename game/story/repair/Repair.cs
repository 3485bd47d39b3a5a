/*
 * Carries one spot from its offer to its finished repair. Init decides whether it is on offer,
 * OnUnlock takes the stars and starts their flight, and the flight's callbacks count the price
 * down and then start the reveal. The methods after that hand the reveal on step by step until
 * OnCompleteStory tells the chapter, which offers the next spots or ends. The shared isRepairing
 * flag blocks further taps from the payment until Init runs again.
 */
namespace Honkville.Game.Story;

/// <summary>A spot: offers itself at a price, takes the stars, and leads its own reveal.</summary>
public class Repair : BaseRepair
{
    const string SpendDetail = "unlock_story";

    /// <summary>The spot that the second repair's hand points at.</summary>
    const int SecondSpot = 1;

    public Node tfButtonRepair = null!, tfHand = null!, effectDisplayNewRepair = null!;
    public Label txtPrice = null!;
    public Animator anim = null!;
    public Particles effectOfButton = null!, effectHammerForRepair = null!;
    public AnimScale animScale = null!;
    public BaseRepair[] displayRepairConditions = [];

    public Action? onHiddenAllRepair, onDisplayNoEnoughHammerPopup;
    public Action<Vector2>? onDisplayConversionThankyouAndLoadNewRepair;
    public StarFlight? onDisplayEffectToRepair;
    public Action<bool>? onControlUIGameplayStory;

    /// <summary>Another spot's repair has brought this one on offer.</summary>
    public Action? onNewlyOffered;

    public bool IsOffered { get; private set; }

    IStoryCollectible? hammer;

    /// <summary>The part of the price that the bubble still shows.</summary>
    public int valueResource { get; private set => txtPrice.Text = $"{field = value}"; }

    public IStoryCollectible Star => hammer ??= GetHammer();

    public static bool DoneTutRepair2 => DataController.Instance.IsCompletedTutorial((int)TutMainSceneID.TutRepair2);

    public void OnNewSetUpInHome(int index, bool done)
    {
        // Must come first: both the price and the repaired flag are looked up by this index.
        indexItem = index;
        ShowPrice(done);
        OnBackToHome();
    }

    public void OnBackToHome() => anim.Play(IsRepaired ? SpotState.HomeNew : SpotState.HomeOld);

    /// <param name="completeDisplayRepair">Runs if the spot is offered.</param>
    public void Init(bool done, bool canShowRepair, Action? completeDisplayRepair = null)
    {
        ShowPrice(done);
        // A spot without conditions passes this test, as All is true for an empty array.
        IsOffered = !done && canShowRepair && displayRepairConditions.All(spot => spot.IsRepaired);
        if (!done)
            PointTheWay();
        // RepairController counts the offers through this callback. With a limit of 4, the fifth
        // spot that could be offered gets canShowRepair false.
        if (IsOffered)
            completeDisplayRepair?.Invoke();
        anim.Play(done ? SpotState.DisplayNew : IsOffered ? SpotState.DisplayOld : SpotState.HomeOld);
        isRepairing = false;
    }

    public void OnCompleteDisplayOld()
    {
        if (Star.Amount >= valueResource)
            effectOfButton.Play();
        else
            effectOfButton.Stop();
    }

    /// <summary>The tap. The stars and the repair are saved together, before anything is shown.</summary>
    public void OnUnlock()
    {
        // The time scale is 0 while a story popup shows, so taps behind it do nothing.
        if (Time.Scale == 0 || isRepairing)
            return;
        // Comes before the price check, so that a tap on any spot but the first ends this tutorial
        // even when the stars do not suffice.
        if (indexItem != 0)
            DataController.Instance.AddCompletedTutorial((int)TutMainSceneID.TutRepair2);
        if (Star.Amount < valueResource)
        {
            onDisplayNoEnoughHammerPopup?.Invoke();
            return;
        }

        // Raised before the flight starts, so that a second tap cannot pay again.
        isRepairing = true;
        tfHand.Active = false;
        if (!storyData.doneTutFirstRepair)
        {
            storyData.doneTutFirstRepair = true;
            storyTutorialController.OnChangeDefault();
            VyrnController.Instance.FunnelLogFtue(FtueStep.tap_decor);
        }
        // valueResource still holds the full price here; it is counted down later, as the stars
        // arrive.
        Star.Amount -= valueResource;
        VyrnController.Instance.SpendResource(nameof(ResourceName.Star), SpendDetail, valueResource, "");
        PellamController.Instance.SpendResource(SpendDetail, "star", "star", "meta");
        // The list needs an entry for this index. StoryLoad sees to that by setting up the flags
        // before the chapter can be played.
        storyData.doneRepairs[indexItem] = true;
        // At a price of 3, a callback for each star takes the bubble from 3 to 0, and the last
        // argument then starts the reveal.
        onDisplayEffectToRepair?.Invoke(
            valueResource, tfButtonRepair.Position, CompleteCallBackEffectFlyToRepair, OnCompleteFinishEffectFlyToRepair);
        SaveData(this);
    }

    public virtual void OnCompleteFinishEffectFlyToRepair()
    {
        anim.Play(SpotState.UnlockNew);
        VyrnController.Instance.FunnelLogFtue(FtueStep.show_all_decor);
    }

    public void OnUnlockNewObject()
    {
        effectDisplayNewRepair.Active = true;
        OnCompleteAnimUnlock();
        // This spot was marked as repaired in OnUnlock, so OnHidden passes over it and hides the
        // others.
        onHiddenAllRepair?.Invoke();
        onControlUIGameplayStory?.Invoke(false);
    }

    /// <summary>A variant may take the reveal its own way from here.</summary>
    public virtual void OnCompleteAnimUnlock() { }

    public void OnCompleteUnlock() => anim.Play(SpotState.CompleteUnlock);

    public void OnDisplayUI() => onControlUIGameplayStory?.Invoke(true);

    /// <summary>
    /// RepairController checks here whether all spots are repaired, and uses the position as the
    /// start of the reward effect.
    /// </summary>
    public virtual void OnCompleteStory() => onDisplayConversionThankyouAndLoadNewRepair?.Invoke(tfButtonRepair.Position);

    /// <summary>Steps aside for another spot's reveal.</summary>
    public void OnHidden()
    {
        // Spots whose button is not showing have nothing to hide and keep their state.
        if (!IsRepaired && tfButtonRepair.IsActiveInScene)
            anim.Play(SpotState.HiddenOld);
    }

    protected override void Awake()
    {
        effectDisplayNewRepair.Active = false;
        effectOfButton.Stop();
        effectHammerForRepair.Stop();
    }

    void ShowPrice(bool done) => valueResource = done ? 0 : storyConfig.GetAmountStory(storyData.indexCurrentStory, indexItem);

    void PointTheWay()
    {
        // Reads as A or (B and C): before the very first repair the hand is on for any unrepaired
        // spot, and afterwards just for the second spot, until its tutorial is done.
        tfHand.Active = !storyData.doneTutFirstRepair || indexItem == SecondSpot && !DoneTutRepair2;
        if (!storyData.doneTutFirstRepair)
            VyrnController.Instance.FunnelLogFtue(FtueStep.show_decor);
    }

    void CompleteCallBackEffectFlyToRepair()
    {
        valueResource--;
        storySoundController.OnPlayHammer();
        effectHammerForRepair.Play();
        animScale.OnAnim();
    }
}
