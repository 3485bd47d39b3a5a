/*
 * Answers lookups in the built-in card tables and the remote gift table, and keeps the player's
 * list of unlocked cards in step with their level. Each loaded scene drops the cached gifts, which
 * are read again at the next lookup, and recomputes the unlocked cards if the player's data is
 * complete.
 */
namespace Honkville.Game.Meta;

/// <summary>The card collection's tables. With every scene it unlocks the cards of the player's level.</summary>
public sealed class CollectionDataController : Singleton<CollectionDataController>
{
    const int GroupIdStep = 10;
    const int AliasType = 112, AliasedType = 111;

    BoxCollectionData? boxCollectionData;

    public CardCollectionData cardDatas => CardCollectionData.BuiltIn;

    protected override bool Persists => true;

    static DataController Player => DataController.Instance;

    public BoxCollectionData LoadData() =>
        boxCollectionData = RemoteTable.BoxCollection.Read<BoxCollectionData>(table => table.giftCollections.Length > 0);

    public void InitCardUnlocked()
    {
        // TakeWhile stops at the first type above the player's level, so the types must stand in
        // rising order of unlock level.
        List<int> unlocked =
        [
            .. cardDatas.Types.TakeWhile(type => Player.LevelCurrent >= type.levelUnlock)
                .SelectMany(type => type.cardCollections, (_, card) => card.id),
        ];
        // Saves only when the list differs in content or order.
        if (unlocked.SequenceEqual(Player.gameData.lsCardUnlocked))
            return;
        Player.gameData.lsCardUnlocked = unlocked;
        Player.SaveData();
    }

    public GiftCollection? GetGitfByID(string idBox) =>
        Array.Find((boxCollectionData ?? LoadData()).giftCollections, gift => gift.idBox == idBox);

    /// <summary>
    /// A lookup for type 112 is answered with type 111.
    /// </summary>
    public TypeCardCollection? GetListTypeCardById(int typeId) =>
        cardDatas.Types.FirstOrDefault(type => type.id == (typeId == AliasType ? AliasedType : typeId));

    /// <summary>Whether every card of this card's type is collected.</summary>
    public bool HasBoxCollectionCanReward(int cardId) =>
        GetListTypeCardById(cardId / DataController.CardIdsPerType)?.IsCollectedFull() == true;

    /// <summary>
    /// Ids run in tens: 10 gives index 0 and 20 gives index 1, while an id from 0 to 9 gives -1 and
    /// throws.
    /// </summary>
    public GroupCardCollection GetGroupCardByID(int groupId) => cardDatas.groupCards[groupId / GroupIdStep - 1];

    public string GetGroupCardProgress(int groupId) => GetGroupCardByID(groupId).GetProgress();

    public CardCollection? GetCardByID(int cardId) => cardDatas.Cards.FirstOrDefault(card => card.id == cardId);

    public Sprite? GetSpriteCardByID(int cardId) => GetCardByID(cardId)?.cardSprite;

    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string scene)
    {
        boxCollectionData = null;
        if (Player.isLoadDataComplete)
            InitCardUnlocked();
    }
}
