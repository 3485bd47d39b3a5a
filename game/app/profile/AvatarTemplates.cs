/*
 * Builds the nodes of the avatar button and of its picker. Each component is made before its
 * nodes, so that the tree can fill its fields through out arguments. Button hands Picker over as a
 * template, not as a node, so a new picker is built at each press.
 */
namespace Honkville.Game.App;

/// <summary>The player's avatar as a button, and the picker that it opens.</summary>
static class AvatarTemplates
{
    const float Cell = 186;

    /// <param name="mark">Laid over the picture.</param>
    public static Node Button(float size, Node? mark = null)
    {
        var avatar = new SetAvatar { panelAvatars = Picker };
        return Kit.Tappable(Kit.Icon(null, size).As(out avatar.avatarIcon).With(mark), avatar.OnClickOpenAvatarPanel)
            .Named("Avatar").With(avatar);
    }

    public static Node Picker()
    {
        // ToArray matters: the choices are walked twice, for their elements and for the grid, and
        // a lazy sequence would build a second set of nodes, leaving the shown ones without Init.
        var choices = Enumerable.Range(0, SpritesData.Avatars.Count).Select(Choice).ToArray();
        var panel = new PanelAvatar { elements = [.. choices.Select(choice => choice.Require<AvatarElement>())] };
        return Kit.Popup("txt_choose_avatar", onClose: panel.OnClickClose,
                Ui.Grid(4, new(Cell), 12, choices),
                Kit.Button("txt_save", Tone.Green, panel.OnClickSave).Named("Save"))
            .Named("PanelAvatar").With(panel);
    }

    static Node Choice(int index)
    {
        var element = new AvatarElement { bgGray = Art.Kit.Well, bgOrange = Art.Kit.PlateGold };
        var look = Ui.Image(null, Cell).As(out element.bgImg).With(
            Kit.Icon(null, Cell - 30).At(0, 2).As(out element.icon),
            Kit.Icon(Art.Icons.Tick, 76).At(Anchor.BottomRight, -28, 30).As(out element.tick));
        var button = new UIButtonSimple { avatar = element.bgImg, changeSprite = false };
        button.onPress += element.OnClickSelected;
        return Ui.Box(Cell, Cell, look).Named($"Avatar{index}").With(button).With(element);
    }
}
