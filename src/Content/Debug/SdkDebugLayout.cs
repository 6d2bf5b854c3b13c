/*
 * Builds the SDK's floating debug widget and, through its template, a panel with three pages: ads,
 * settings and console. Panel makes the sheet, tabs, footer and empty pages, then fills each page
 * and connects the tabs by index. HalcyonDebugPanel is created by AdsPage because most of its
 * fields are controls of that page, but it sits on the root and receives all the pages to switch
 * between.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising.CrossPromo;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The SDK's debug widget and the panel that it opens.</summary>
public static class SdkDebugLayout
{
    /// <summary>Above the game's own console, and under the full-screen ads that the panel tries out.</summary>
    private const int Order = CanvasOrder.Debug + 1;

    /// <summary>
    /// Tabs, pages and footer share this side margin, so their edges line up.
    /// </summary>
    private const float Margin = 24;

    /// <summary>
    /// Names both tabs and pages by position. Panel fills pages 0, 1 and 2 by number, so a change
    /// of order here has to be made there too.
    /// </summary>
    private static readonly string[] PageNames = ["Ads", "Settings", "Console"];

    public static RectObject Build()
    {
        var root = Canvas.Root("HalcyonDebug", Order).With(new DevelopmentBuild());
        var widget = root.Rect("DebugWidget", new DebugWidget(new Template(nameof(HalcyonDebugPanel), Panel), new Vector2(72, 1390)));
        widget.Anchor(Align.BottomLeft, Align.Center).Size(124).Image("ui/round-blue").Catching();
        widget.Rect("Caption").Stretch(left: 14, right: 14, bottom: 10).Heading("SDK", 36);
        return root;
    }

    private static RectObject Panel()
    {
        var root = new RectObject(nameof(HalcyonDebugPanel)).Stretch();
        var (sheet, close) = root.DebugSheet("Halcyon debug");
        var tabs = Tabs(sheet);
        Footer(sheet);

        // The tabs end at 146 + 116 = 262 from the top and the footer at 20 + 96 = 116 from the
        // bottom, so insets of 280 and 136 leave the pages clear of both.
        var pages = Array.ConvertAll(PageNames, name => sheet.Rect(name + "Page").Stretch(left: Margin, top: 280, right: Margin, bottom: 136));
        // The array of RectObject is passed as one of SceneObject. C# allows that, but storing a
        // plain SceneObject in it would throw.
        var panel = root.Add(AdsPage(pages[0], pages));
        pages[1].Add(new SettingsDebugInfo(pages[1].ScrollingColumn(spacing: 20), SdkSettingsLayout.Sections));
        ConsolePage(pages[2]);

        // Opens the ads page, which has to match the tab that Tabs marks with SelectButton.
        panel.OpenView(0);
        close.Clicked += panel.ClosePanel;
        // Each pass has its own index, so the lambda of the third tab keeps opening view 2.
        foreach (var (index, tab) in tabs.Index())
            tab.Clicked += () => panel.OpenView(index);
        return root;
    }

    private static Button[] Tabs(RectObject sheet)
    {
        // Three tabs of 334 and two gaps of 14 take 1030 units, so another page would need
        // narrower tabs to keep to that width.
        var row = sheet.Rect("Tabs", new RowLayout { Spacing = 14 }).Band(Align.Top, 116, Margin).Offset(y: -146);
        var tabs = Array.ConvertAll(PageNames, name => row.Rect(name + "Tab").Size(334, 116).TextButton(Tone.Cream, name, size: 46).Button);
        // Gets the tabs with the cream and the blue face, in that order; cream is also the tone
        // the tabs are made in.
        row.Add(new ButtonsComponent(tabs, Sprite.Load(Tone.Cream.Sprite("button")), Sprite.Load(Tone.Blue.Sprite("button"))));
        tabs[0].SceneObject.Add(new SelectButton());
        return tabs;
    }

    private static void Footer(RectObject sheet)
    {
        var row = sheet.Rect("Footer", new RowLayout()).Band(Align.Bottom, 96, Margin).Offset(y: 20);
        // The type's name serves as the name of the rectangle. Each component is added to the
        // object of an empty label, so the label is there before it.
        foreach (var version in (Component[])[new AppVersionComponent(), new SdkVersionComponent(), new EngineVersionComponent()])
            Text(row.Rect(version.GetType().Name).Size(270, 96), "").SceneObject.Add(version);

        // Caption and value are each 58 high in a row of 96, so their boxes overlap by 20 in the
        // middle; the text is small enough, at 32, to fit.
        var fps = row.Rect("Fps").Size(170, 96);
        Text(fps.Rect("Caption").Band(Align.Top, 58), "FPS");
        fps.Add(new FpsCounter(Text(fps.Rect("Value").Band(Align.Bottom, 58), "")));

        static Label Text(RectObject rect, string text) => rect.Plain(text, DebugWidgets.Dim, Align.Center, 32);
    }

    private static HalcyonDebugPanel AdsPage(RectObject page, SceneObject[] pages)
    {
        // The band starts with no height and grows with the rows added to it, downwards from the
        // top of the page.
        var status = page.Rect("Status").Band(Align.Top, 0).Column(spacing: 12);
        // The whole row becomes the button of the toggle below, and the lamp is the image that
        // this button is given.
        var (toggle, toggleLamp) = LampRow(status, "AutoUpdate", "Update the status every frame");
        // Commands are dealt out to two columns. Initialisers run in the order written, so that
        // order is also the order of the buttons, and related ones such as show and hide banner
        // end up side by side.
        var (left, right) = (ButtonColumn(page, Align.BottomLeft), ButtonColumn(page, Align.BottomRight));
        var panel = new HalcyonDebugPanel
        {
            Panels = pages,
            AdsStatusAutoUpdateToggle = toggle.Add(new ToggleButton(toggle.Add(new Button { Image = toggleLamp, PressedScale = 0.98f }))),
            AvailabilityLabelsByType = new Dictionary<AdType, AvailabilityLabel>
            {
                [AdType.Interstitial] = Availability(status, "Interstitial"),
                [AdType.RewardedVideo] = Availability(status, "Rewarded video"),
                [AdType.Banner] = Availability(status, "Banner"),
                [AdType.InGameAds] = Availability(status, "In-game ad"),
            },
            DisplayInterButton = Command(left, Tone.Orange, "Show interstitial"),
            DisplayRewardedButton = Command(right, Tone.Orange, "Show rewarded"),
            DisplayBannerButton = Command(left, Tone.Blue, "Show banner"),
            HideBannerButton = Command(right, Tone.Blue, "Hide banner"),
            DisplayInGameAdsButton = Command(left, Tone.Blue, "Show in-game ad"),
            ValidateAdsButton = Command(right, Tone.Green, "Validate"),
            InGameAdsPrefab = new Template(nameof(InGameAdsDebugAd), InGameAd),
        };
        // Made after the initialiser, so these two come last in their columns. They call static
        // methods and need no field in the panel.
        Command(left, Tone.Red, "Reset saves").Clicked += HalcyonDebugPanel.ResetSaves;
        Command(right, Tone.Red, "Force crash").Clicked += HalcyonDebugPanel.ForceCrash;
        return panel;

        static Button Command(RectObject column, Tone tone, string caption) => column.Rect(caption).TextButton(tone, caption, size: 44).Button;
    }

    private static RectObject ButtonColumn(RectObject page, Align corner)
    {
        // Both columns get their place from the corner alone; at 508 wide each they take 1016
        // units of the page.
        var column = page.Rect("Buttons").Anchor(corner).Size(508, 660);
        var grid = new GridLayout { CellSize = Vector2.Zero, Columns = 1, Spacing = 14, Alignment = Align.Bottom };
        return column.With(grid, new GridLayoutComponent(column));
    }

    /// <summary>
    /// Answers the row and its lamp separately, so that a caller can put its component on the one
    /// and let it colour the other. The caption's right inset of 110 clears the lamp, which takes
    /// 32 + 48 = 80.
    /// </summary>
    private static (RectObject Row, Image Lamp) LampRow(RectObject parent, string name, string caption)
    {
        var row = parent.Rect(name).Size(0, 112);
        row.Image("ui/rounded", DebugWidgets.Card).Catching();
        row.Rect("Caption").Stretch(left: 32, right: 110).Label(caption, 40, alignment: Align.Left);
        return (row, row.Rect("Lamp").Anchor(Align.Right).Offset(-32).Size(48).Image("ui/circle"));
    }

    private static AvailabilityLabel Availability(RectObject parent, string caption)
    {
        var (row, lamp) = LampRow(parent, caption, caption);
        // The state text keeps to the stretch between 500 from the left and 104 from the right,
        // which leaves 24 units before the lamp.
        return row.Add(new AvailabilityLabel(lamp, row.Rect("State").Stretch(left: 500, right: 104).Plain("", DebugWidgets.Dim, Align.Right, 38)));
    }

    private static void ConsolePage(RectObject page)
    {
        // The bottom inset of 130 is the clear button's 116 and a gap of 14.
        var view = page.Rect("Log").Stretch(bottom: 130);
        view.Image("ui/rounded", DebugWidgets.Card);
        // The whole log goes into one label. It wraps and grows downwards, and the scrolling
        // column follows its height.
        var console = page.Add(new HalcyonConsole(view.Rect("View").Stretch(20).ScrollingColumn(spacing: 0).Rect("Text").LogText()));
        page.Rect("Clear").Anchor(Align.Bottom).Size(324, 116).TextButton(Tone.Purple, "Clear", size: 46).Button.Clicked += console.CleanConsole;
    }

    private static SceneObject InGameAd()
    {
        // The cast needs the template's root to be a RectObject and throws otherwise.
        var ad = (RectObject)CrossPromoContent.InGamePanel(HalcyonDebugPanel.InGameAdsPlacement).Build();
        // The component sits on the close button but is given the whole ad as its target.
        ad.CloseButton().SceneObject.Add(new DestroyButton(ad));
        return ad.With(new InGameAdsDebugAd(), new Draggable());
    }
}
