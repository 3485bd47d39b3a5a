/*
 * Build creates the level's PopupGameplayManager, hands it the templates it spawns from, and fills
 * its node fields while the tree is put together. The menu button goes back through the out
 * parameter, because it belongs in the top bar and not in this layer. The start popup and the
 * pause panel are built into the canvas at once, while the lose panel and the energy popup are
 * spawned under that canvas when the manager needs them.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The level scene's popup layer, and the button of the top bar that leads into it.</summary>
static class LevelPopupsTemplate
{
    const float MenuButtonSize = 126;

    /// <param name="menuButton">For the top bar to place.</param>
    public static Node Build(Camera camera, out Node menuButton)
    {
        // Made before any node, since the buttons below bind to its methods and are stored in its
        // fields.
        var popups = new PopupGameplayManager
        {
            mainCamera = camera,
            getEnergy = EnergyTemplates.GetEnergy,
            losePanel = LosePanelTemplate.Build,
            noticePopup = NoticeTemplate.Build,
            startGame = new(),
        };
        var pause = new PausePanel();
        // Both buttons fill the same box, and the manager's Start leaves one of them active:
        // restart up to level 5, the gear from level 6 on.
        menuButton = Ui.Box(MenuButtonSize, MenuButtonSize,
            popups.switchSetting = Kit.IconButton(Art.Icons.Gear, Tone.Orange, pause.OnShow, MenuButtonSize).Named("Pause"),
            popups.restartBtn = Kit.IconButton(Art.Icons.Retry, Tone.Orange, popups.OnButtonRestart_Onclick, MenuButtonSize)
                .Named("StartOver"));

        return new Node("LevelPopups",
                PopupManager.Build(
                    NoMovesPopup.Listed(NoMovesTemplate.Build),
                    ShopPopup.Listed(ShopTemplate.Popup),
                    QuitPanel.Listed(MenuTemplates.Quit),
                    RestartPopup.Listed(MenuTemplates.Restart)),
                QuestToastTemplate.Build(),
                popups.canvasTrans = Ui.Canvas(Layers.Popups, StartPopup(popups.startGame), MenuTemplates.Pause(pause)))
            .With(new GamePauseManager()).With(popups)
            .With(new Subscription(CarMessageType.OnWatchAdsFull, RemoveAdsController.NoteInterstitial));
    }

    /// <summary>
    /// It has no close action: the manager hides it one second after showing it.
    /// </summary>
    static Node StartPopup(SimplePopup goal) =>
        DialogTemplate.Frame(goal, Kit.Panel(
                Kit.Ribbon(out var title, Tone.Teal)
                    .Do(_ => title.Localize("txt_level_numbered", DataController.Instance.LevelCurrent)),
                onClose: null,
                Kit.Icon(null, 280).Breathing(0.06f, 1).As(out goal.IconImg),
                Ui.Label(out goal.tmpContent, Lettering.Ink(Lettering.Heading).Wrapping()).NoWiderThan(Kit.PanelInnerWidth),
                Kit.Well(Kit.PanelInnerWidth, 160,
                    Ui.Row(18, [.. CarTypes.Colours.Select(car => CarContent.OnShow(car).Sized(124, 124).Bobbing(5, 0.5f))]))))
            .Named("StartPopup");
}
