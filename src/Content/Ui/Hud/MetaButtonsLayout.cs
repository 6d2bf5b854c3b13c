/*
 * Builds three entries that wait beyond the right edge, in places that Edge works out from their
 * rows. The gift is a panel with a picture for each timer type and a time label, while the tasks
 * and the skins are captioned buttons. Each method adds the controller to the object that slides
 * and returns it for the mediator.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The ways to the gift, the daily tasks and the skin shop, down the right edge.</summary>
internal static class MetaButtonsLayout
{
    public static CUIGiftTimer GiftTimer(RectObject screen)
    {
        var window = Edge.Panel(screen, "Gift", Edge.GiftRow);
        var button = window.Button("ui/plate");
        // The plate itself is the button, and its image is also handed over as the background that
        // the two colours are for. GreysOut is switched off so that the button's own greying does
        // not mix with them.
        button.GreysOut = false;
        var gift = window.Rect("Box").Anchor(Align.Top, Align.Center).Offset(y: -68).Size(108);
        // Each call adds one more picture to the same box, inactive, so the three lie on one spot
        // and are to be shown one at a time.
        SceneObject Box(string icon) => gift.Rect("Icon").Stretch().Inactive().Icon(icon).SceneObject;

        return window.Add(new CUIGiftTimer
        {
            GiftTimerTypeObjects = new Dictionary<GiftTimerType, SceneObject>
            {
                [GiftTimerType.FiveMin] = Box("icons/gift-blue"),
                [GiftTimerType.TenMin] = Box("icons/gift"),
                [GiftTimerType.FifteenMin] = Box("icons/gift-purple"),
            },
            Window = window,
            Button = button,
            Text = window.Rect("Time").Band(Align.Bottom, 52, margin: 14).Offset(y: 31).Heading("", 38),
            Background = button.Image,
            ActiveteColor = Theme.Green,
            DeactivateColor = Theme.Cream,
            Mark = window.Mark().Inactive(),
            Gift = gift,
        });
    }

    public static CUIDailyTask DailyTasks(RectObject screen)
    {
        var button = Edge.Button(screen, "DailyTasks", Align.Right, Edge.TasksRow, Tone.Yellow, "icons/tasks", "Tasks");
        var face = button.RectObject;
        // This mark starts active, while those of the gift and the skin shop start inactive.
        return face.Add(new CUIDailyTask { Button = button, Background = face, Mark = face.Mark() });
    }

    public static CUIShopSkinNotification SkinShop(RectObject screen)
    {
        SkinPictures.Prepare();
        var button = Edge.Button(screen, "SkinShop", Align.Right, Edge.SkinsRow, Tone.Purple, "icons/skins", "Skins");
        var face = button.RectObject;
        return face.Add(new CUIShopSkinNotification { Button = button, Background = face, Mark = face.Mark().Inactive() });
    }
}
