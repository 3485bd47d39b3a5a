namespace Honkville.Game.Meta;

/// <summary>A box of the album: shut, ready to be claimed, or open and ticked.</summary>
public abstract class AlbumBox : Component
{
    const string Shut = "closed", Ready = "ready";

    public Node tickIcon = null!, lightParticle = null!;
    public Skeleton boxAnim = null!;

    /// <summary>The rig's animation that opens it.</summary>
    public string opening = "";

    int id;
    bool isCanReceive;

    /// <summary>The box's row of the table, less what this kind of box cannot give.</summary>
    public ItemData[] Gifts =>
        Array.FindAll(giftData?.itemGifts ?? [], item => item.id >= ItemReward.Coin && item.id <= LastItem);

    protected abstract ItemReward LastItem { get; }

    protected abstract string Source { get; }

    static DataController Player => DataController.Instance;

    GiftCollection? giftData => CollectionDataController.Instance.GetGitfByID($"{id}");
    bool IsReceived => Player.IsReceiveRewardCollection(id);

    public void InitData(int boxId, bool isCanReceive)
    {
        bool isOpening = boxId == id && tickIcon.Active && IsReceived;
        (id, this.isCanReceive) = (boxId, isCanReceive);
        if (!isOpening)
            SetUpData();
    }

    public void SetUpData()
    {
        SetStateRewardBox(IsReceived);
        if (IsReceived)
            boxAnim.Advance(boxAnim.Current()!.Duration);
    }

    public void OnGiftBoxClick()
    {
        if (IsReceived)
            return;
        if (isCanReceive)
            Receive();
        else
            ShowInfoGift();
    }

    public void SetStateRewardBox(bool rewarded)
    {
        (tickIcon.Active, lightParticle.Active) = (rewarded, isCanReceive && !rewarded);
        boxAnim.Play(rewarded ? opening : isCanReceive ? Ready : Shut, loop: !rewarded);
    }

    /// <summary>For a box that is tapped before it can be claimed.</summary>
    protected virtual void ShowInfoGift() { }

    // The claim is recorded first: a card out of this box may complete another type, which lights the badge again.
    protected void Receive()
    {
        using var oneWrite = Player.SaveAsOne();
        SetReceviedReward();
        Rewards.Grant(Gifts, Source, Node.Position);
        foreach (var coins in Gifts.Where(item => item.id == ItemReward.Coin))
            CoinReports.Earn(coins.amount, Earn_coin.Open_Box_Collection, EarnResourceDetail.Box_Collection);
    }

    void SetReceviedReward()
    {
        var record = Player.gameData;
        record.lsRewardCollection.Add(id);
        record.lsBoxCollectionCanReward.Remove(id);
        SetStateRewardBox(rewarded: true);
        SoundController.Play(FXSound.Fx_Reward);
        if (record.lsBoxCollectionCanReward.Count == 0)
            MessageManager.Send(CarMessageType.OnUpdateCollection, false);
    }
}
