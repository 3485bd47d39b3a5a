/*
 * Plays the home screen between levels. LookRoundHome lets popups and quest rewards pass first,
 * then sees to the daily features, the repairs, the album boxes and the shop, and a few things
 * that are tried just once in a journey. Errands that open another page end with GoHome, so that
 * the next one finds the home screen quiet. The waits go through Await, which also answers popups
 * as they open.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;

namespace Honkville.Tools.Journey;

// The home screen: each feature is used when it has something to give.
sealed partial class Traveller
{
    const float QuietSeconds = 1.2f;
    const int FirstShoppingLevel = 7, FirstSittingOfLeisure = 2;

    /// <summary>
    /// Starts as the default date, which is no day of play, so the first look round at
    /// FirstShoppingLevel or later goes to the shop.
    /// </summary>
    DateTime shoppedOn;

    void LookRoundHome()
    {
        // Until the first repair has been taught, the wait is for the tutorial's hand and not for
        // quiet.
        if (game.Story.doneTutFirstRepair)
            Arrive();
        else
            Await(() => game.Sees("FindTheStory/Hand"));
        VisitDailyFeatures();
        RepairTheTown();
        OpenAlbumBoxes();
        if (Level >= FirstShoppingLevel && shoppedOn != game.Clock.LocalNow.Date)
            Shop();
        if (game.Sees("PiggyButton") && diary.Times(Deed.PiggyBank) == 0)
            diary.Note(Deed.PiggyBank, LookAtPiggyBank);
        // The sittings are counted as they end, so 2 means that the third has begun. The diary's
        // count keeps this from happening twice.
        if (sittings >= FirstSittingOfLeisure && diary.Times(Deed.Profile) == 0)
        {
            diary.Note(Deed.Profile, FillInProfile);
            diary.Note(Deed.Settings, TrySettings);
        }
    }

    /// <summary>Lets the popups come and go, and the quest strip pay what it owes.</summary>
    void Arrive()
    {
        // Quests pay out during this wait, so its coins go under Quest. The count follows, once
        // the quests are marked as claimed.
        diary.During(Deed.Quest, AwaitQuiet);
        diary.NoteQuests();
    }

    /// <summary>Nothing is queued or on its way to a counter, as the home screen's tutorials wait for too.</summary>
    void AwaitQuiet() => AwaitSteady(
        () => game.CanTap("PlayLevel") && !PanelQueuedManager.Instance.IsBlockUI
            && EffectController.Present is not { isPlayingEffect: true } && !game.Quests.HasClaimableQuest(),
        QuietSeconds);

    void OpenPage(string name)
    {
        Await(() => game.CanTap($"{name}Tab"));
        game.OpenPage(name);
    }

    void GoHome()
    {
        OpenPage("Home");
        Arrive();
    }

    void OpenAlbumBoxes()
    {
        // A group's id is 10, 20 or 30, and its types' are that times ten and a digit.
        const int Base = 10, FirstType = 100;
        if (game.Data.lsBoxCollectionCanReward.Count == 0 || Level < HomeFeatures.CollectionLevel)
            return;
        OpenPage("Cards");
        while (game.Data.lsBoxCollectionCanReward is [var box, ..])
        {
            diary.Note(Deed.AlbumBox, () =>
            {
                // Both kinds of id lead to the same tab: 20 / 10 - 1 and 213 / 100 - 1 both give
                // Tab1.
                Tap($"Album/Tab{box / (box < FirstType ? Base : FirstType) - 1}");
                game.Run(Glance);
                if (box < FirstType)
                    Tap("Album/BigBox");
                else
                    game.TapSmallBox(box);
                // The box must have left the list before the loop looks again, or the same one
                // would be opened twice.
                AwaitSteady(() => game.CanTap("HomeTab") && !game.Data.lsBoxCollectionCanReward.Contains(box), QuietSeconds);
            });
        }
        GoHome();
    }

    void Shop()
    {
        shoppedOn = game.Clock.LocalNow.Date;
        OpenPage("Shop");
        game.ScrollTo(game.All("DailyOffers").Single());
        if (WouldWatch("FreeCoins/Watch", Deed.FreeCoins))
            Watch("FreeCoins/Watch", Deed.FreeCoins);
        foreach (string offer in (string[])["Offer1/Buy", "Offer2/Buy"])
        {
            // Whether the offer is there is asked first, as PriceOn needs a text to read. CanSpare
            // keeps the nest egg of 450, so a price of 100 takes 550 coins in hand.
            if (game.Sees(offer) && CanSpare(PriceOn(offer)))
                diary.Note(Deed.DailyOffer, () => Tap(offer));
        }
        GoHome();
    }

    void LookAtPiggyBank()
    {
        Tap("PiggyButton");
        // Goes to the game directly, because Tap answers reflexes first, and one of them closes
        // PiggyBankPopup on sight. The same reflex closes it during the wait below.
        game.Tap("PiggyBankPopup/Info");
        game.Tap("PiggyInfo");
        AwaitQuiet();
    }

    void FillInProfile()
    {
        const string Name = "Wren";
        OpenPage("Profile");
        Tap("ProfilePage/Avatar");
        Tap("PanelAvatar/Avatar3");
        Tap("PanelAvatar/Save");
        Tap("ProfilePage/Name");
        game.Type(Name, Key.Enter);
        GoHome();
    }

    void TrySettings()
    {
        Tap("Settings");
        foreach (string button in (string[])["Music", "Music", "Sound", "Sound"])
            Tap($"SettingPopup/{button}");
        Tap("SettingPopup/SignIn");
        game.ChooseAccount();
        Tap("Notice/OK");
        Tap("SettingPopup/Close");
        AwaitQuiet();
    }
}
