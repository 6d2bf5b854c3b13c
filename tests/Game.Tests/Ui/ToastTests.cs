/*
 * Checks the toast lines that MGui shows through its ScreenMessage window: messages, alerts,
 * delayed warnings and the connection line, plus the fading of ConnectingIcon. The constructor
 * defines and loads a scene with the toast screen and waits for MGui before fetching it. The tests
 * then ask for lines, let time pass and read what is visible.
 */
using Corvid.Modules.UIKit;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class ToastTests : TestHost
{
    private readonly MGui _gui;

    public ToastTests()
    {
        Scene.Define("Gui", () => GuiTemplates.Build([ToastTemplates.Screen]));
        Scene.Load("Gui");
        Await(Managers.Require<MGui>());
        _gui = Managers.Get<MGui>();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASixthLinePushesTheOldestOutAndTheRestExpireInRealTime(int quality)
    {
        Host.QualityLevel = quality;
        _gui.ShowAlert("1");
        Seconds(0.5);
        var column = _gui.TryGetOrCreate<ScreenMessage>(DisplayMode.Persistent)?.LayoutRoot ?? throw new InvalidOperationException();
        // Game time stands still from here, so the slide and the expiry below can only come from
        // real time.
        Time.Scale = 0;
        foreach (var text in "2 3 4 5 6".Split())
            _gui.ShowMessage(text);
        // At quality 0 the column is in place at once. At quality 1 it starts lower by five new
        // lines of 92, at -20, and slides up to 440.
        Assert.Equal(quality == 0 ? 440 : 440 - 5 * 92, column.AnchoredPosition.Y);

        Seconds(0.5);
        Assert.Equal(["2", "3", "4", "5", "6"], UiQuery.VisibleTexts());
        Assert.Equal(new Vector2(0, 440), column.AnchoredPosition);
        // The lines must not catch the pointer, or they would block what lies under them.
        Assert.Null(UiPointer.HitTest(column.WorldRect.Center));

        Seconds(3);
        Assert.Empty(column.Children);
    }

    [Fact]
    public void ADelayedWarningIsYellowAndClosingDropsAllThatIsPendingOrShown()
    {
        _gui.ShowWarning("soon", 1);
        _gui.ShowWarning("late", 2);
        Seconds(0.9);
        Assert.Empty(UiQuery.VisibleTexts());
        Seconds(0.4);
        Assert.Equal(Color.Yellow, Assert.Single(UiQuery.VisibleLabels()).Color);

        // Closing at 1.3 s drops "soon", which is showing, and "late", which is due at 2 s. The
        // final check at 2.8 s is past that time, so a warning that survived would have appeared.
        _gui.Close<ScreenMessage>();
        Seconds(0.5);
        _gui.ShowMessage("fresh");
        Seconds(1);

        Assert.Equal(["fresh"], UiQuery.VisibleTexts());
    }

    [Fact]
    public void TheConnectionLineStaysUntilEveryRequestIsClosed()
    {
        _gui.ShowConnection(true, "first");
        _gui.ShowConnection(true, "second");
        // Two requests are open, so closing one only changes the text; the line goes with the
        // second close.
        _gui.ShowConnection(false, "still");
        Seconds(1);
        Assert.Equal(["still"], UiQuery.VisibleTexts());

        _gui.ShowConnection(false, "done");
        Seconds(1);
        _gui.ShowMessage("after");
        Seconds(0.5);

        Assert.Equal(["after"], UiQuery.VisibleTexts());
    }

    [Fact]
    public void AConnectionThatInterruptsASlideLeavesTheLinesClearOfItsOwn()
    {
        _gui.ShowMessage("one");
        _gui.ShowMessage("two");
        _gui.ShowConnection(true, "connecting");
        Seconds(1);

        var lines = UiQuery.VisibleLabels().ConvertAll(label => label.RectObject.WorldRect);
        Assert.Equal(3, lines.Count);
        // Each rectangle overlaps itself, so exactly one match means that it touches no other
        // line.
        Assert.All(lines, line => Assert.Single(lines, line.Overlaps));
    }

    /// <summary>
    /// The radio icon waits 0.5 s and fades in by 1 s, when the waves begin. At 2.125 s they have
    /// run for 1.125 s: the first is 0.125 s into its second period, so at half; the second, 0.25 s
    /// behind, is halfway through fading out; the third is in its full stretch.
    /// </summary>
    [Theory]
    [InlineData(0.75, 0.5f, 0, 0, 0)]
    [InlineData(1.625, 1, 1, 1, 0.5f)]
    [InlineData(2.125, 1, 0.5f, 0.5f, 1)]
    public void TheConnectingIconFadesInThenPulsesItsWavesInTurn(double time, float radio, float first, float second, float third)
    {
        CanvasGroup[] groups = [new(), new(), new(), new()];
        var icon = new SceneObject("Icon").Inactive().AddToScene().Add(new ConnectingIcon
        {
            RadioIcon = groups[0],
            Waves = [(groups[1], 0), (groups[2], 0.25f), (groups[3], 0.5f)],
            RadioDelay = 0.5f,
            RadioFadeInTime = 0.5f,
            WaveFadeTime = 0.25f,
            WaveStayTime = 0.5f,
            WaveFullPeriod = 1,
        });

        icon.Show(true);
        // Steps of a sixteenth are exact in binary and divide every time above, 1.625 s being 26
        // steps, so no rounding builds up.
        for (var i = 0; i < time * 16; i++)
            Host.Step(1.0 / 16);

        Assert.Equal([radio, first, second, third], groups.Select(group => MathF.Round(group.Alpha, 3)));
    }
}
