namespace Honkville.Game.Services;

/// <summary>The look of the quest toast: a plate at the bottom of the screen, clear of the banner. It takes no taps.</summary>
static class QuestToastTemplate
{
    public static Node Build()
    {
        var toast = new QuestNotification { lsSprite = [.. QuestController.Instance.registerQuests.Select(quest => quest.Icon)] };
        var plate = Kit.Plate(860, 170,
            Kit.Icon(null, 120).At(Anchor.Left, 100, 4).As(out toast.icon),
            Ui.Column(0,
                Ui.Text("txt_quest_done", Lettering.Caption with { Wraps = false }).NoWiderThan(500),
                Ui.Label(out toast.notiTxt, Lettering.Ink(52)).NoWiderThan(500)).At(0, 4),
            Kit.Icon(Art.Icons.Tick, 104).At(Anchor.Right, -96, 4));
        var sheet = Ui.Layer(plate.Named("QuestToast").PoppingIn().At(Anchor.Bottom, 0, 90).Hidden().As(out toast.noti))
            .Do(lifted => lifted.AnchoredPosition = new(0, HouseAdTemplates.BannerHeight))
            .With(new OffsetObjectBanner { offset = HouseAdTemplates.BannerHeight, isCheck = true });
        return Ui.Canvas(Layers.Flights, sheet).With(toast);
    }
}
