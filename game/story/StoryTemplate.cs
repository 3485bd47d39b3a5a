using Honkville.Game.Story.Chest;
using Honkville.Game.Story.Example;

namespace Honkville.Game.Story;

/// <summary>Puts the story into the home scene: the town behind it, the story screen, and the ways in and out.</summary>
public static class StoryTemplate
{
    /// <param name="screens">The home scene's machine, which gains the story screen as a state.</param>
    /// <param name="home">The home screen, with the story's button on it.</param>
    public static Node Build(StateMachine screens, Node home)
    {
        var (loader, tutorials, unlocks) = (new StoryLoad(), new TutorialController(), new HandleToTutorial());
        var button = home.Require<ButtonPlayStory>();
        var findTheStory = new TutorialClickButtomHome { taget = button.Node.Require<Button>(), notTouchHome = IsHomeCovered };

        // However the player got here, there is no need to be shown the way any more.
        var entry = new StoryBeginGameplay(loader) { startEvent = findTheStory.OnClick };
        var screen = HudTemplate.Build(new StoryUI { ChangeState = GoHome }, loader, unlocks).Named("StoryScreen").With(entry);
        screens.Node.With(screen);

        (button.stateStory, button.loadNewStory) = (screen, loader.LoadNewStory);
        home.With(new DisplayAnimRewardWinStory(ChestTemplate.Build));
        loader.notEnoughHammersPopup =
            new(() => StoryPopupTemplates.NotEnoughStars(onClose: unlocks.HandleAnimIn)) { onContinue = GoHome };
        loader.winStoryPopup = new(StoryPopupTemplates.Win) { closeWinPopup = GoHome };

        return new Node("StoryMode",
                Ui.Canvas(StoryLayers.Scenery, new Node("Town").With(new AboveBanner(() => home.Active)).As(out loader.tfStory)),
                EntranceTemplates.Tutorials(tutorials, findTheStory))
            .With(new Example.SoundController()).With(new Example.UIController())
            .With(loader).With(loader.notEnoughHammersPopup).With(loader.winStoryPopup);

        void GoHome()
        {
            tutorials.OnChangeDefault();
            loader.OnBackToStoryHome();
            screens.ChangeState(home);
            MainUIController.Instance.ShowTopBar();
        }
    }

    // A home tutorial that is about to lead, or leading, the player somewhere else goes first.
    static bool IsHomeCovered() =>
        !StoryBehaviour.storyData.doneIntro || PanelQueuedManager.Instance.IsBlockUI || LoadScene.Instance.IsSwitching ||
        TutorialMainSceneController.Present?.IsArriving == true || HomeTutorial.IsAnyShowing;
}
