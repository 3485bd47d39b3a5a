namespace Honkville.Game.App;

/// <summary>Everything that other features put on the home screen: a line each.</summary>
static class HomeFeatures
{
    public const int CollectionLevel = 8, WatchAdsLevel = 11, DailyGiftLevel = 12;

    /// <summary>The five pages from the left. The one in the middle is the home screen itself.</summary>
    public static HomePage[] Pages() =>
    [
        new("Shop", Art.Icons.Shop, "txt_tab_shop", ShopTemplate.Page) { Badge = HomeBadges.Shop },
        new("Quests", Art.Icons.Quest, "txt_tab_quests", QuestListTemplate.Page)
        {
            FromLevel = QuestController.FirstLevel,
            Badge = QuestStripTemplate.TabBadge,
            OnPressed = () => Scene.Find<DailyQuestButton>()?.OnCollectionClick(),
        },
        new("Home", Art.Icons.Home, "txt_tab_home", null),
        new("Cards", Art.Icons.Cards, "txt_tab_cards", CollectionTemplate.Page)
        {
            FromLevel = CollectionLevel,
            Badge = HomeBadges.Cards,
        },
        new("Profile", Art.Icons.Cup, "txt_tab_profile", ProfileTemplate.Page),
    ];

    /// <summary>The single-instance popups that can be opened here.</summary>
    public static PopupListing[] Popups() =>
    [
        SettingPopup.Listed(SettingsTemplate.Build),
        RewardPanelController.Listed(RewardTemplates.Popup),
        ShopPopup.Listed(ShopTemplate.Popup),
        RemoveAdsUI.Listed(RemoveAdsTemplates.Popup),
        DailyGift.Listed(DailyGiftTemplate.Popup),
        SpineController.Listed(WheelTemplate.Popup),
        RelaxCorner.Listed(RelaxCornerTemplate.Popup),
        CollectionPopup.Listed(CollectionTemplate.Popup),
        QuestPanelController.Listed(QuestListTemplate.Popup),
    ];

    /// <summary>From the top down. Hidden buttons leave no gap.</summary>
    public static Node?[] LeftColumn(MainUIController home) =>
    [
        DailyGiftTemplate.HomeButton(home),
        .. WheelTemplate.HomeButton(),
        .. RelaxCornerTemplate.HomeButton(),
        HomeButtons.Collection(),
    ];

    public static Node?[] RightColumn() =>
    [
        .. PiggyBankTemplates.HomeButton(),
        .. StarterPackTemplates.HomeButton(),
        .. RemoveAdsTemplates.HomeButton(),
    ];

    /// <summary>Under the top bar, 720 x 128. Quest icons fly to its node named "Icon".</summary>
    public static Node QuestStrip() => QuestStripTemplate.Build();

    /// <summary>Left of Play, 330 x 164.</summary>
    public static Node StoryButton() => Story.EntranceTemplates.Button();

    /// <summary>In the top bar, 160 wide. Stars fly to its node named "Icon".</summary>
    public static Node StarCounter() =>
        Kit.Counter(Art.Icons.Star, out var stars, 160).With(new Story.HammerStoryUI { txtHammer = stars });

    /// <summary>Controllers that live as long as the scene.</summary>
    public static Node?[] Scenery() =>
    [
        HomeTutorialTemplates.Controller(),
    ];
}
