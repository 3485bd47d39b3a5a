namespace Honkville.Game.App;

/// <summary>The home screen: what happens on arrival, its counters, and the popups that its buttons open.</summary>
public sealed partial class MainUIController : Singleton<MainUIController>
{
    public const int ENERGY_REPLENISH_TIME = 1800, MAX_ENERGY = 5;

    /// <summary>The level at which the story introduces itself, on the way back from the first win.</summary>
    const int StoryOpensAt = 2;

    /// <summary>The canvas that popups made from templates go under.</summary>
    public Node cameraMainMenu = null!;
    public Camera mainCamera = null!;
    public Node topBar = null!, settingButton = null!;
    public EnergyBarController energyBar = null!;
    public CoinButton coinButton = null!;
    public required Template fullEnegry, getEnergy, ratePopup, languagePopup;

    /// <summary>The message dialog on show, if any.</summary>
    public SimplePopup? currentPopUp;

    /// <summary>Play was pressed with an empty tank.</summary>
    public bool isBuyEnergyPlay;

    GameData shownRecord = null!;

    static DataController Player => DataController.Instance;

    /// <summary>Seconds as "05:03:09"; the hours do not wrap.</summary>
    public static string Method4(double seconds)
    {
        long whole = (long)Math.Max(0, seconds);
        return $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}";
    }

    /// <summary>Makes a popup over the home screen.</summary>
    public T Open<T>(Template template) where T : class => Scene.Spawn<T>(template, cameraMainMenu);

    public void ShowTopBar() => topBar.Active = true;

    public void OnButtonShop_Onclick() => coinButton.OpenShop(ShopPopup.Instance.Show);

    public void OnButtonAddEnegry()
    {
        if (Energy.IsFull)
            Open<FullEnergyPopup>(fullEnegry);
        else
            Open<GetEnegryPopup>(getEnergy).ShowUpWithAnim();
    }

    public void OnMessaage(string text) => NoticePopup.Show(text);

    public void OnClickSetting() => SettingPopup.Instance.Show();

    public void OnClickDailyGift() => DailyGift.Instance.Show();

    public void OnRateClick() => Open<RateUs>(ratePopup).OnShow();

    public void OnlanguageClick() => Open<LanguagePanel>(languagePopup);

    public void mobildetest() => PushNotificationController.Instance.InitLocalPush();

    /// <summary>Keeps the screen to one message dialog: the current one leaves before the callback shows the next.</summary>
    public void CheckCurrntPopUp(SimplePopup popup, Action? callback)
    {
        if (!currentPopUp.IsAlive() || !currentPopUp.Node.Active)
        {
            TakeOver();
            return;
        }
        currentPopUp.HideWithAnim();
        currentPopUp.SetOnHidden(TakeOver);

        void TakeOver()
        {
            currentPopUp = popup;
            callback?.Invoke();
        }
    }

    protected override void Awake()
    {
        Pointer.MultiTouch = false;
        shownRecord = Player.gameData;
        GoogleSignInController.Instance.Changed += OnSignInChanged;
    }

    protected override void OnDestroy() => GoogleSignInController.Present?.Changed -= OnSignInChanged;

    protected override void Start() => StartRoutine(Arrive());

    IEnumerator Arrive()
    {
        yield return Wait.Frame;
        SetUp();
        topBar.Active = Story.Example.TutorialController.Instance.DoneTutFirstRepair;
        if (StaticData.itemReward.Count > 0)
            RewardPanelController.Instance.Show(StaticData.itemReward, false,
                () => TutorialMainSceneController.Present?.ShowTutCollection2());
        if (Player.LevelCurrent >= HomeFeatures.DailyGiftLevel && Player.gameData.isCanRecvGiftDaily)
            DailyGift.Instance.ShowInQueue();
        if (AdsController.Instance.CanShowBanner())
            MaxAdsController.Instance.ShowBanner();
        if (Player.LevelCurrent == StoryOpensAt && StaticData.lastScene == SceneNames.Level)
            Scene.Find<Story.ButtonPlayStory>()?.OnClick();
    }

    // Everything here was set up for the record that the cloud copy has replaced.
    void OnSignInChanged()
    {
        if (Player.gameData == shownRecord)
            return;
        shownRecord = Player.gameData;
        StartRoutine(ReopenAfterNotice());
    }

    static IEnumerator ReopenAfterNotice()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => Scene.Find<NoticePopup>() != null);
        LoadScene.Instance.LoadSceneByName(SceneNames.Home);
    }

    void SetUp()
    {
        using (Player.SaveAsOne())
        {
            UpdateCoin(0);
            UpdateEnegry(0);
        }
        SoundController.Instance.SetUpSound();
        SoundController.Instance.StopMusic();
        var record = Player.gameData;
        if ((Time.Now - record.timeToNextLife).TotalSeconds >= ENERGY_REPLENISH_TIME && record.life < MAX_ENERGY)
            record.timeToNextLife = Time.Now;
    }
}
