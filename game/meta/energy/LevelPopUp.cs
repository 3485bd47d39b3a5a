/*
 * Fills the popup in Awake from the level's data, and turns a tap on Play into a scene change.
 * OnClickPlayButton settles the energy, then either pays and goes on to LoadSceneByName, or asks
 * the main UI for more energy and leaves the popup standing. After a purchase on the home screen,
 * GetEnegryPopup finds this popup and calls OnClickPlayButton again, which then takes the energy.
 */
namespace Honkville.Game.Meta;

/// <summary>Introduces the next level, and spends the energy that starts it.</summary>
public sealed class LevelPopUp : Component
{
    const string PlayedOnceKey = "hand_2";

    // The first level-progress box comes at this level, with its tutorial; after it, one comes with every card level.
    const int FirstBoxLevel = 7;

    public StarField starField = null!;
    public Image missionIcon = null!;
    public RankController rank = null!;
    public Label levelInfoTxt = null!, stageTxt = null!;
    public Node hardTxt = null!, stateLevel = null!, tutHand = null!;
    public Animator anim = null!;
    public Template? tutPlayLevel;

    /// <summary>
    /// Set when loading begins, but not when energy is missing, so Play works again after a
    /// purchase yet cannot spend twice.
    /// </summary>
    bool isClick;

    static DataController Player => DataController.Instance;

    public void OnClickPlayButton()
    {
        if (isClick)
            return;
        Prefs.SetInt(PlayedOnceKey, 1);
        // Refills that came due while the popup stood open now count, and unlimited time that has
        // run out does not.
        Energy.Settle();
        if (!Player.IsUnLimitedEnergy())
        {
            if (Player.gameData.life <= 0)
            {
                MainUIController.Instance.isBuyEnergyPlay = true;
                MainUIController.Instance.OnButtonAddEnegry();
                return;
            }
            Energy.Spend(SpendResourceDetail.Play_Level);
        }
        LoadSceneByName(SceneNames.Level);
    }

    public void LoadSceneByName(string name)
    {
        if (isClick)
            return;
        isClick = true;
        VyrnController.Instance.FunnelLogFtue(FtueStep.tap_level_1);
        if (Player.LevelCurrent == 2)
            VyrnController.Instance.FunnelLogFtue(FtueStep.tap_level_2);
        Hiden();
        MessageManager.Send(CarMessageType.OnLoadSceneOut);
        LoadScene.Instance.LoadSceneByName(name);
        VyrnController.Instance.FunnelLogFtue(FtueStep.loading_2);
    }

    public void Hiden()
    {
        anim.Play(Kit.Disappear);
        Node.Destroy(BasePanel.HideSeconds);
    }

    protected override void Awake()
    {
        // The player's level number decides the stars and the gift; the layout number picks the
        // map and the leaderboard.
        var (level, layout) = (Player.LevelCurrent, Player.GetLevelDataCurrent());
        if (ButtonPlayGame.IsPlayTutorialDue && tutPlayLevel != null)
            Scene.Spawn(tutPlayLevel, Node);
        tutHand.Active = Prefs.GetInt(PlayedOnceKey) == 0;
        hardTxt.Active = Player.IsLevelHard();
        stateLevel.Active = level == FirstBoxLevel || level > FirstBoxLevel && ButtonPlayGame.IsCardLevel;

        // A map with an undefined goal is refused, since the goal serves as an index on the next
        // line.
        var goal = RemoteTable.Level($"Level{layout}").Read<Map>(map => Enum.IsDefined(map.winType)).winType;
        missionIcon.Sprite = ItemsController.Instance.lsTypeTarget[(int)goal];
        levelInfoTxt.Localize(LevelGoals.TextKey(goal));
        stageTxt.Bind(ButtonPlayGame.LevelTitle);
        foreach (var (i, star) in starField.starProcess.Index())
            star.Active = i < Player.GetLevelStar(level);
        // Layouts count from 1 and the list from 0. Without a board, the ranks are left as built.
        if (Player.gameData.lsRankData.leaderboards.ElementAtOrDefault(layout - 1) is { } board)
            rank.SetUp(board);
    }
}
