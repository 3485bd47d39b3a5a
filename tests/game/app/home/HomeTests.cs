/*
 * Plays the real game through its home screen and the pages beside it, and checks what a player
 * would see at a given level. A test opens a game with Play, taps or drags nodes by name, lets
 * game time pass with Run or RunUntil, then asserts on visible nodes, texts or saved data. The
 * waits matter, because popups, slides and flying items need game time before the next check can
 * hold. Singletons such as ShopPopup.Instance belong to the opened game, so they are touched only
 * after it is at home.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;

namespace Honkville.Tests.App;

public sealed class HomeTests
{
    /// <summary>
    /// Walked in reverse below, so that Home is opened from Cards and not while it is already
    /// showing.
    /// </summary>
    static readonly string[] Pages = ["Shop", "Quests", "Home", "Cards", "Profile"];

    /// <summary>
    /// Level 7 offers the gift in the level popup but has no collection yet; level 8 is the other
    /// way round. The card badge is there at 40, the hard mark only at 50.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, true, false)]
    [InlineData(8, false, false, false, true)]
    [InlineData(40, true, false, true, true)]
    [InlineData(50, true, true, true, true)]
    public void BadgesAndButtonsFollowTheLevel(int level, bool card, bool hard, bool gift, bool album)
    {
        using var game = Play.AtHome(level);
        Assert.Contains($"Level {level}", game.Texts());
        Assert.Equal((card, hard, album), (game.Sees("CardBadge"), game.Sees("PlayLevel/Hard"), game.Sees("Collection")));
        game.Tap("PlayLevel");
        game.Run(0.5f);
        // The hard mark is checked a second time here, as the popup must agree with the play
        // button on the home screen.
        Assert.Equal((gift, hard), (game.Sees("LevelPopUp/Gift"), game.Sees("LevelPopUp/Hard")));
    }

    // The boxed banner takes 600 design pixels off the bottom; a squat or tall window changes what is left.
    [Theory]
    [InlineData(540, 960, false, false)]
    [InlineData(540, 960, true, true)]
    [InlineData(600, 800, true, true)]
    [InlineData(432, 960, true, false)]
    [InlineData(720, 960, true, true)]
    public void NoButtonOfTheSideColumnsSlipsBehindTheStoryOrPlayButtonWhateverTheBanner(
        int width, int height, bool box, bool shrinks)
    {
        using var game = Play.AtHome(50);
        game.WindowSize = new(width, height);
        if (box)
        {
            // The condition has to allow the banner before it is asked for, and the box may take
            // some seconds to appear.
            AdsController.Instance.bannerAdmobCondition.CanShow = true;
            BannerAdsController.Instance.ShowBannerAds();
            game.RunUntil(() => game.Sees("BoxAd"), withinSeconds: 6);
        }
        game.Run(2);

        // Starts from the parent of PlayLevel, so that whatever stands in the same row counts as
        // an obstacle too.
        var row = Drawn(game.All("PlayLevel").Single().Parent!);
        var columns = ((string[])["LeftColumn", "RightColumn"]).SelectMany(game.All).ToList();
        var buttons = columns.SelectMany(column => column.Children)
            .Where(button => button.IsActiveInScene && button.GetInChildren<Button>() != null && button.Get<Canvas>() is null)
            .ToList();
        // Pins down the names and their order, left column first. Without it the overlap check
        // would also pass on an empty list.
        Assert.Equal(["GiftButton", "WheelButton", "VideosButton", "Collection", "PiggyButton", "NoAdsButton"],
            buttons.Select(button => button.Name));
        Assert.All(buttons, button => Assert.DoesNotContain(Drawn(button), part => row.Any(part.Overlaps)));
        // A boxed 540 by 960 window squeezes the column, while the taller 432 by 960 one leaves it
        // at full height.
        Assert.Equal(shrinks, columns[0].Scale.Y < 1);

        // Each picture and text on its own, as the badges and captions that hang out of a button count too.
        static List<Rect> Drawn(Node node) =>
        [
            .. node.Descendants().Prepend(node)
                .Where(part => part.IsActiveInScene && (part.Get<Image>() != null || part.Get<Label>() != null))
                .Select(part => part.WorldRect),
        ];
    }

    [Fact]
    public void AWinLeadsHomeToTheNextLevelWithTheEnergyBackAndTheStarsFlownIn()
    {
        using var game = Play.AtHome(6);
        game.StartNextLevel();
        // Starting the level has cost a life, which the "Max" at the end shows to be given back.
        Assert.Equal(4, game.Data.life);
        game.StartLevel(seed: 1).Controller.CheatWin();
        game.GoOnFromWin();
        if (game.Sees("RewardPanel"))
            game.Tap("RewardPanel/Claim");
        // Waits for an item to fly before waiting for the effect to end, since the second wait
        // alone could pass before anything had started.
        game.RunUntil(() => game.Sees("FlyingItem"));
        game.RunUntil(() => !EffectController.Instance.isPlayingEffect);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Level 7", "Max", $"{game.Stars}" });
    }

    [Fact]
    public void EveryTabShowsItsPageAndOnlyThat()
    {
        using var game = Play.AtHome(7);
        foreach (string page in Pages.Reverse())
        {
            game.OpenPage(page);
            // Compares the whole list of visible pages, so a neighbour left showing fails as well.
            Assert.Equal([page], Pages.Where(other => game.Sees($"{other}Page")));
            Assert.Equal(page is "Quests" or "Cards", game.Sees($"{page}Page/NotOpenYet"));
        }
    }

    /// <summary>
    /// The length is in screen widths, negative to the left: 0.4 falls back to Home, 0.8 reaches
    /// the neighbour.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, "Home")]
    [InlineData(-0.8f, "Cards")]
    [InlineData(0.8f, "Quests")]
    public void ASwipeSettlesOnTheNearestPage(float screens, string page)
    {
        using var game = Play.AtHome(7);
        // Starts near the edge the drag leads away from, so the finger stays on the screen: 0.9 -
        // 0.8 ends at 0.1.
        var from = Screen.Size * new Vector2(screens < 0 ? 0.9f : 0.1f, 0.35f);
        game.Drag(from, from + new Vector2(screens * Screen.Width, 0));
        game.Run(1.5f);
        Assert.Equal(Screen.Width / 2, Windowless.PointOf(game.All($"{page}Page").Single()).X, tolerance: 0.5f);
        Assert.Equal(page == "Home", game.CanTap("PlayLevel"));
    }

    [Fact]
    public void TheCoinButtonLosesItsPlusWhileTheShopIsOpen()
    {
        using var game = Play.AtHome(7);
        game.Tap("Coins");
        Assert.Equal((false, false), (game.Sees("Coins/Plus"), ShopPopup.IsNull));
        ShopPopup.Instance.OnClickClose();
        game.Run(0.5f);
        Assert.True(game.Sees("Coins/Plus"));
    }

    /// <summary>
    /// A null padlock means the booster is open: Rainbow is locked at 6 and open at 7, PoliceCar
    /// locked at 41 and open at 42.
    /// </summary>
    [Theory]
    [InlineData(6, "Rainbow", "From level 7")]
    [InlineData(7, "Rainbow", null)]
    [InlineData(41, "PoliceCar", "More")]
    [InlineData(42, "PoliceCar", null)]
    [InlineData(26, "TowTruck", "From level 27")]
    [InlineData(24, "TowTruck", "More")]
    [InlineData(2, "DiscoCar", null)]
    public void TheGaragesShortCutToTheShopOpensByLevelAndItsPadlockSaysWhen(int level, string booster, string? padlock)
    {
        using var game = Play.AtHome(level);
        game.OpenPage("Profile");
        game.Tap("Slide0");
        game.Run(0.5f);
        // The add button and the padlock exclude each other, so both are checked in either case.
        Assert.Equal((padlock is null, padlock is not null), (game.CanTap($"{booster}/Add"), game.Sees($"{booster}/Lock")));
        if (padlock is not null)
        {
            Assert.Equal(padlock, game.All($"{booster}/Lock").Single().GetInChildren<Label>()!.Text);
            return;
        }
        game.Tap($"{booster}/Add");
        game.RunUntil(() => game.Sees("ShopPopup"));
    }

    // As a prize of the wheel or a pack brings one, on a page that was built before.
    [Theory]
    [InlineData(ItemReward.TowTruck, 1, "1")]
    [InlineData(ItemReward.PoliceCar, 0, null)]
    [InlineData(ItemReward.Rainbow, 0, "0")]
    public void TheGarageCountsWhatTheDriverOwnsPadlockedOrNot(ItemReward booster, int granted, string? count)
    {
        // Empties the stock, so that the count can only come from what is granted below.
        using var game = Play.AtHome(14, record => record.boostersData.boosters.ForEach(stock => stock.amount = 0));
        game.OpenPage("Profile");
        // Builds the garage first and leaves it, so the credit arrives while another page is open.
        game.Tap("Slide0");
        game.OpenPage("Home");
        Rewards.Credit([new(booster, granted)], "test");

        game.OpenPage("Profile");
        Assert.True(game.Sees($"{booster}/ComingAt") == (booster != ItemReward.Rainbow));
        // At level 14 a booster still to come shows its count only when one is owned; an open one
        // shows even "0".
        Assert.Equal(count, game.Sees($"{booster}/Stock") ? game.TextsOf($"{booster}/Stock").Single() : null);
    }

    [Fact]
    public void TheDriversCardTellsTheStarsEarnedFromThoseLeftToSpend()
    {
        // The earned stars are the sum of the level results, 3 + 3 + 2 = 8, and the 5 to spend are
        // kept with the story.
        using var game = new Play().Saved(12, record => record.lsStars = [3, 3, 2]).SavedStory(stars: 5).Open().SettleAtHome();
        game.OpenPage("Profile");
        Assert.Equal(["8", "Stars earned", "5 to spend"], game.TextsOf("StarsEarned"));

        // Spends two and changes the language while the card is showing: 5 - 2 leaves 3, and the 8
        // earned must not move.
        Honkville.Game.Story.StoryBehaviour.GetHammer().Amount -= 2;
        Localization.Language = "de";
        game.Run(0.1f);
        Assert.Equal(["8", "Verdiente Sterne", "3 zum Ausgeben"], game.TextsOf("StarsEarned"));
    }

    [Fact]
    public void AvatarAndNameAreShownAtOnceAndKept()
    {
        using var game = Play.AtHome(7, record => record.playerInfo.name = "Zo");
        game.OpenPage("Profile");
        game.Tap("ProfilePage/Avatar");
        game.Tap("Avatar5");
        game.Tap("PanelAvatar/Close");
        Assert.All(Scene.FindAll<SetAvatar>(), avatar => Assert.Equal(Art.Avatars.Named("avatar_5"), avatar.avatarIcon.Sprite));

        game.Tap("Name");
        // Typing adds to the name already there, and the trailing space is dropped: "Zo" and "ë "
        // give "Zoë".
        game.Type("ë ", Key.Enter);
        game.Restart(crash: true);
        Assert.Equal(("Zoë", 5), (game.Data.playerInfo.name, game.Data.playerInfo.avataId));
    }
}
