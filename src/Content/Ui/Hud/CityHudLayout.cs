/*
 * Builds the city side of the HUD: the navigation buttons, the build button, the layer for flying
 * bars and the progress bar with its stage markers. Navigation, BuildButton, BarLayer and Progress
 * each add a piece to the screen and return its controller, while FlyingBar and Stage make loose
 * objects for templates to spawn. What slides in is placed out of sight here and waits for its
 * controller.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The buttons between the views, and what the HUD shows in a city.</summary>
internal static class CityHudLayout
{
    private const float StageWidth = 100;

    public static CUINotificationCity Navigation(RectObject screen)
    {
        var group = screen.Rect("Navigation").Stretch();
        // Made ahead of the initializer because it is used twice, as the button and as the parent
        // of the mark. World, City and BackToMap follow, and the last two take the same side and
        // row, so they would cover each other if both were out.
        var map = Edge.Button(group, "Map", Align.Right, Edge.CitiesRow, Tone.Blue, "icons/map", "Cities");
        return group.Add(new CUINotificationCity
        {
            NotificationMapButton = map,
            NotificationWorldButton = Edge.Button(group, "World", Align.Right, Edge.NavigationRow, Tone.Blue, "icons/world", "Mill"),
            NotificationCityButton = Edge.Button(group, "City", Align.Left, Edge.NavigationRow, Tone.Green, "icons/city", "City"),
            NotificationBackMap = Edge.Button(group, "BackToMap", Align.Left, Edge.NavigationRow, Tone.Blue, "icons/map", "Map"),
            Mark = map.RectObject.Mark().Inactive(),
        });
    }

    public static CUIBuildButtonCity BuildButton(RectObject screen)
    {
        var holder = screen.Rect("BuildSlot").Anchor(Align.Bottom, Align.Center);
        // The holder is fixed to the bottom edge of the screen. A button 200 high at -400 has its
        // top at -300, well below that edge, so it starts out of sight.
        var (button, _) = holder.Rect("Build").Size(480, 200).At(y: -400).TextButton(Tone.Green, "Build", "icons/hammer", 84);
        return holder.Add(new CUIBuildButtonCity(button));
    }

    public static CUIBarManagement BarLayer(RectObject screen)
    {
        var layer = screen.Rect("FlyingBars").Stretch();
        return layer.Add(new CUIBarManagement(layer));
    }

    public static RectObject FlyingBar() => new RectObject("Bar").Size(104).Icon("icons/bar").RectObject;

    public static CUIProgressCity Progress(RectObject screen)
    {
        var bar = ProgressLayout.Slot(screen, "CityBar").At(y: HudMotion.BarRise);
        var plate = bar.Rect("Plate").Size(StageWidth + 50, 104);
        plate.Image("ui/pill");
        var row = plate.Rect("Stages", new RowLayout { Alignment = Align.Center }).Stretch();
        return bar.Add(new CUIProgressCity { Background = bar, Root = row, Layout = plate });
    }

    /// <summary>The marker of one building. Its line reaches back to the marker before it.</summary>
    public static RectObject Stage(string name, string rewardIcon, bool hasLine)
    {
        const float disc = 76;
        var stage = new RectObject(name).Size(StageWidth);
        // Markers stand 100 apart and a disc is 76 wide, which leaves a gap of 24. The track is
        // 100 - 76 + 2 = 26 wide and centred 50 to the left, halfway to the marker before, so it
        // tucks 1 under each disc.
        var track = stage.Rect("Track").Offset(-StageWidth / 2).Size(StageWidth - disc + 2, 14);
        track.Image(Theme.Cream);
        var line = track.Rect("Line").Stretch().Image(Theme.Green);
        track.SetActive(hasLine);

        stage.Rect("Disc").Size(disc).Image("ui/circle", Theme.Cream);
        var fill = stage.Rect("Fill").Size(disc).Image("ui/circle", Theme.Green.Lighter(0.45f));
        line.FillAmount = fill.FillAmount = 0;
        return stage.With(new CUIProgressCityStage
        {
            Background = fill,
            Line = line,
            Reward = stage.Rect("Reward").Size(62).Icon(rewardIcon).SceneObject,
            Check = stage.Rect("Check").Size(66).Inactive().Icon("icons/check").SceneObject,
        });
    }
}
