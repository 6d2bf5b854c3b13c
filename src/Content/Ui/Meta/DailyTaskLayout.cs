/*
 * Builds the daily task screen and, separately, the row that stands for one task in it. Build
 * leaves the list empty and hands it to DailyTaskScreen as RootTasks; Row is the template that
 * MetaTemplates registers as TaskRow. A row holds three full-sized faces for the states in
 * progress, complete and done, made by Face, Title and Bar from the same insets so that texts and
 * bars keep their place from one face to the next.
 */
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class DailyTaskLayout
{
    /// <summary>
    /// Clears the picture tile, which spans 20 to 172 from the left edge, by 14 units.
    /// </summary>
    private const float TextLeft = 186;
    /// <summary>
    /// Clears the prize and the claim column, which reach 220 units in from the right edge, by 16.
    /// </summary>
    private const float TextRight = 236;

    public static RectObject Build()
    {
        var screen = new RectObject(nameof(DailyTaskScreen)).Stretch();
        var window = screen.Rect("Window").Offset(y: 10).Size(980, 1300);
        window.Dialog("DAILY TASKS", Tone.Yellow);
        var list = window.Rect("Tasks", new ColumnLayout { Spacing = 18, Alignment = Align.Top }).Stretch(left: 50, top: 100, right: 50, bottom: 300);
        // The sentence names the count itself, so another number of tasks needs another text here.
        window.Rect("Note").Band(Align.Bottom, 60, margin: 60).Offset(y: 236).Paragraph("Claim all four to get new tasks", 38).Color = Theme.SoftInk;

        var rewarded = window.Rect("Video").Anchor(Align.Bottom).Offset(y: 78).Size(500, 140);
        var (refresh, _) = rewarded.Rect("Refresh").Stretch().TextButton(Tone.Blue, "Refresh", "icons/refresh");
        // Centred near the button's corner, so it overhangs the edge. It starts hidden and the
        // button starts disabled; both go to CAdvertisingDailyTaskButton below.
        var adMark = refresh.SceneObject.Rect("AdMark").Anchor(Align.TopRight, Align.Center).Offset(-14, -16).Size(96).Turned(z: -10).Inactive();
        adMark.Icon("icons/video");
        refresh.Interactable = false;

        return screen.With(new DailyTaskScreen
        {
            CloseButton = window.CloseButton(),
            RootTasks = list,
            AdvertisingDailyTaskButton = rewarded.Add(new CAdvertisingDailyTaskButton { Button = refresh, AdMark = adMark }),
        });
    }

    public static RectObject Row()
    {
        // The faces come first and the tile after them, so the one tile is drawn over whichever
        // face shows and need not be repeated in each.
        var row = new RectObject("Task").Size(880, 206);
        var progress = Face(row, "Progress", "ui/card");
        var complete = Face(row, "Complete", "ui/card-gold");
        var done = Face(row, "Done", "ui/card-green");
        var tile = row.Rect("Tile").Anchor(Align.Left).Offset(20, -2).Size(152, 160);
        tile.Image("ui/tile");
        var picture = tile.Rect("Picture").Offset(y: 3).Size(126).Icon("icons/tasks");

        var (fill, score) = Bar(progress, Theme.Blue);
        var (fullFill, fullScore) = Bar(complete, Theme.Green);
        // A complete task's bar is full by definition. Its fill is not handed to the element
        // below, which gets only the score written over it.
        fullFill.FillAmount = 1;

        var prize = progress.Rect("Reward").Anchor(Align.Right).Offset(-20).Size(200, 170);
        prize.Rect("Coins").Anchor(Align.Top).Offset(y: -4).Size(104).Icon("icons/coins");
        var claim = complete.Rect("Claim").Anchor(Align.Right).Offset(-20, -4).Size(200, 180);

        done.Rect("Check").Anchor(Align.Right).Offset(-56).Size(130).Icon("icons/check");
        done.Rect("Claimed").Stretch(left: TextLeft, top: 108, right: TextRight, bottom: 34)
            .Paragraph("Claimed", 38, Align.Left).Color = Theme.Green.Darker(0.4f);

        var element = row.Add(new CUIDailyTaskScreenElement
        {
            ProgressCanvasGroup = progress.Get<CanvasGroup>(),
            ProgressText = Title(progress),
            FillProgress = fill,
            ProgressDailyText = score,
            ProgressRewardText = prize.Rect("Amount").Band(Align.Bottom, 64).Heading("", 48),
            CompleteCanvasGroup = complete.Get<CanvasGroup>(),
            CompleteText = Title(complete),
            CompleteDailyText = fullScore,
            CompleteRewardText = claim.Rect("Reward").Band(Align.Top, 64).Amount("icons/coin", 42),
            GetButton = claim.Rect("Get").Band(Align.Bottom, 112).Pulsing(0.05f, 1).TextButton(Tone.Green, "Get", size: 50).Button,
            DoneCanvasGroup = done.Get<CanvasGroup>(),
            DoneText = Title(done),
        });
        // Null is skipped, so the row keeps the general tasks icon until it is given its first
        // task, and the picture is looked up again for each later one.
        element.DailyTask.WhereNotNull().Subscribe(task => picture.Sprite = Sprite.Load(Picture(task.DailyTaskType)));
        return row;
    }

    /// <summary>
    /// The CanvasGroup is made together with the face, because Row fetches it back with Get to let
    /// the element fade each face by itself.
    /// </summary>
    private static RectObject Face(RectObject row, string name, string sprite) => row.Rect(name, new CanvasGroup()).Stretch().Image(sprite).RectObject;

    private static Label Title(RectObject face)
    {
        // In a row 206 high the title takes 16 to 112 from the top and the bar starts at 114, so
        // two wrapped lines must fit into 96 units. Its right edge runs 10 units further than the
        // bar's.
        var title = face.Rect("Text").Stretch(left: TextLeft, top: 16, right: TextRight - 10, bottom: 94).Label("", 36, Theme.Ink, Align.Left);
        title.Font = Font.ExtraBold;
        title.Wraps = true;
        return title;
    }

    private static (Image Fill, Label Score) Bar(RectObject face, Color color)
    {
        var bar = face.Rect("Bar").Stretch(left: TextLeft, top: 114, right: TextRight, bottom: 32);
        // The score is a child of the bar made after its fill, so it is drawn over it. It starts
        // empty.
        return (bar.ProgressBar(color), bar.Rect("Score").Stretch(bottom: 4).Heading("", 36));
    }

    /// <summary>
    /// A task type without a line of its own gets the globe instead of an exception, so a new type
    /// works before it has a picture.
    /// </summary>
    private static string Picture(DailyTaskType kind) => kind switch
    {
        DailyTaskType.AddTimbers => "icons/add",
        DailyTaskType.UpgradeSaw => "icons/upgrade",
        DailyTaskType.UpgradeIncome => "icons/income",
        DailyTaskType.UpLevel => "icons/star",
        DailyTaskType.FillTruck => "icons/truck",
        DailyTaskType.EarnMoney => "icons/coins",
        DailyTaskType.SpeedUpSaw => "icons/bolt",
        DailyTaskType.OverheatSaw => "icons/flame",
        DailyTaskType.SpendMoney => "icons/coin",
        DailyTaskType.SpendBar => "icons/hammer",
        DailyTaskType.PlayMinutes => "icons/clock",
        DailyTaskType.MergeTimbers => "icons/merge",
        DailyTaskType.EarnBar => "icons/bar",
        DailyTaskType.CompleteBonusLevel => "icons/trophy",
        DailyTaskType.EnterGame => "icons/calendar",
        _ => "icons/world",
    };
}
