namespace Honkville.Game.Meta;

// A spin is drawn, paid for and credited in one save as it starts. All that follows only shows it.
public sealed partial class LuckyWheel
{
    public const int COUNT_JACKPOT = 20, indexJackpot = LuckySpinData.Sectors - 1, JackpotSlots = 6;
    public const float SpinSeconds = 4;

    const float HalfSector = 22.5f, FullTurns = 35 * 360;
    const string GarageTab = "ProfileTab";

    static readonly float[] _sectorsAngles = [0, 45, 90, 135, 180, 315, 270, 225];

    public Node Circle = null!, jackpotPanel = null!, coinIcon = null!;
    public ItemBooster[] lsItemJackpot = [];

    /// <summary>The lock over a jackpot slot whose booster the player cannot use yet.</summary>
    public Label[] jackpotLocks = [];

    public PrizeShow show = null!;
    public Particles startPar = null!;
    public Skeleton rim = null!;

    readonly HeldPrize prize = new("lucky_spin", Earn_coin.Lucky_Spin_coin, EarnResourceDetail.Lucky_Spin);
    bool _isStarted;
    float _startAngle, _finalAngle, _currentLerpRotationTime;
    int indexAngle;

    IEnumerable<ItemData> Jackpot => luckySpinData.itemSpins[indexJackpot].items
        .Where(item => item.id == ItemReward.Coin || item.id.BoosterType != null)
        .Select(item => new ItemData(item.id, item.amount));

    /// <summary>How far counter-clockwise the wheel is turned when the middle of a sector is under the pointer.</summary>
    public static float AngleOf(int sector) => _sectorsAngles[sector] + HalfSector;

    public void TurnWheel(bool isFreeSpin)
    {
        show.Finish();
        int count = ++Record.jackpotCount;
        indexAngle = count >= COUNT_JACKPOT ? indexJackpot : GetRandomIndexByRate();
        using (Player.SaveAsOne())
        {
            if (!isFreeSpin)
                Player.Coin -= curCoin;
            if (indexAngle == indexJackpot)
                (Record.jackpotCount, Record.isJackpot) = (0, false);
            prize.Credit(PrizeOf(indexAngle));
        }

        (isClickOn, _isStarted) = (true, true);
        (_currentLerpRotationTime, _finalAngle) = (0, AngleOf(indexAngle) + FullTurns);
        ShowJackpotCount(count);
        timeFree.Active |= isFreeSpin;
        rim.Play("spin", loop: true);
        SoundController.Play(FXSound.FX_Spine);
    }

    public int GetRandomIndexByRate() => SectorAt(Dice.Play.Range(0, 100), luckySpinData.itemSpins.Select(sector => sector.rate));

    /// <summary>Other odds than the table's, which grow with the price of a spin.</summary>
    public int getIndexAngle()
    {
        const int luckySector = 5, luckyFromPrice = 75, priceStep = 5, oddsPerStep = 200;
        int draw = Dice.Play.Range(0, 1000);
        if (curCoin < luckyFromPrice || Record.isJackpot || draw >= ((curCoin - luckyFromPrice) / priceStep + 1) * oddsPerStep)
            return SectorAt(draw, [19, 80, 200, 10, 40, Record.jackpotCount + 1, 500 - Record.jackpotCount, 60]);
        Record.isJackpot = true;
        return luckySector;
    }

    public static void RewardCoins(int amount) => Player.AddCoins(amount);

    public static void setRewardCoins(int amount) => RewardCoins(amount);

    public void GiveAwardByAngle()
    {
        isClickOn = false;
        GiveReward(indexAngle);
        startPar.Play();
        rim.Play("win", loop: true);
        SoundController.Play(FXSound.Fx_Reward);
    }

    public void GiveReward(int index)
    {
        if (index == indexJackpot)
        {
            jackpotPanel.Active = true;
            SetUpRewardJackPot();
            return;
        }
        lsItems[index].Node.Require<Animator>().Play(EffectController.Landed);
        var item = PrizeOf(index).Single();
        if (item.id == ItemReward.Card)
            prize.Settle();
        else
            show.Present(item, lsItems[index].icon.Node.Position, DestinationOf(item.id), prize.Settle);
    }

    public void SetUpRewardJackPot()
    {
        var items = Jackpot.ToList();
        foreach (var (i, slot) in lsItemJackpot.Index())
        {
            slot.Node.Active = i < items.Count;
            if (i >= items.Count)
                continue;
            slot.numberTxt.Text = items[i].id.AmountText(items[i].amount);
            slot.icon.Sprite = items[i].id.Icon;
            slot.background?.Sprite = ItemsController.Instance.CellOf(items[i].id);
            int? lockedUntil = PrizeShow.LockedUntil(items[i].id);
            jackpotLocks[i].Node.Parent!.Active = lockedUntil != null;
            jackpotLocks[i].Text = lockedUntil is { } level ? Localization.Format("txt_unlock_booster", level) : "";
        }
    }

    public void OnClaim()
    {
        foreach (var (i, item) in Jackpot.Index())
            show.Fly(item.id.Icon, lsItemJackpot[i].icon.Node.Position, DestinationOf(item.id));
        prize.Settle();
        jackpotPanel.Active = false;
        ShowJackpotCount(Record.jackpotCount);
        Player.SaveData(isPostData: true);
    }

    protected override void OnAttach() => Node.Add(prize);

    protected override void Update()
    {
        if (!_isStarted)
            return;

        _currentLerpRotationTime += Time.Delta;
        float x = Math.Min(1, _currentLerpRotationTime / SpinSeconds);
        Circle.Rotation = float.Lerp(_startAngle, _finalAngle, x * x * x * (x * (6 * x - 15) + 10));
        if (_currentLerpRotationTime <= SpinSeconds)
            return;

        (_isStarted, _startAngle) = (false, _finalAngle % 360);
        GiveAwardByAngle();
    }

    /// <summary>The first sector whose running sum of weights exceeds the draw, or else the first of all.</summary>
    static int SectorAt(int draw, IEnumerable<int> weights)
    {
        foreach (var (sector, weight) in weights.Index())
        {
            if ((draw -= weight) < 0)
                return sector;
        }
        return 0;
    }

    /// <summary>
    /// Where a prize is seen to go: coins into the wheel's own counter, fuel into the gauge, boosters into the garage
    /// behind the profile's tab. Cards are turned over in a box of their own as the wheel stops.
    /// </summary>
    Node? DestinationOf(ItemReward id) => id switch
    {
        _ when id.IsCoins => coinIcon,
        ItemReward.Energy => EffectController.Present?.energyIcon,
        _ when id.BoosterType != null => Scene.Find(GarageTab)?.Parent?.Find("Icon"),
        _ => null,
    };

    // What a sector pays goes by its place, which is that of the reward among the ids; the table's id only picks the picture.
    IEnumerable<ItemData> PrizeOf(int sector) =>
        sector == indexJackpot ? Jackpot : [new(ItemReward.Coin + sector, GetItemByIndex(sector).amount)];
}
