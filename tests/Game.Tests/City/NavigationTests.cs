/*
 * Moves between the sawmill, the city and the map and checks which camera, buttons and signs each
 * view has, also when a button is pressed in the middle of a change. Waiting times matter
 * throughout: a short wait lands inside a transition and a long one after it. Catch and the
 * Stepped event serve the checks that need single frames, and most others tap through Go and then
 * compare View and Buttons.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using SkiaSharp;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class NavigationTests : CityTest
{
    private const string SawmillButtons = "Add Map";
    private const string CityButtons = "World BackToMap Build";

    /// <summary>
    /// Single demands exactly one effect object, whose active child stands for the weather.
    /// </summary>
    private static bool HasWeather => Scene.FindAll<CUICityEffect>().Single().SceneObject.Children.Any(effect => effect.ActiveSelf);

    [Fact]
    public void EachViewHasItsOwnCameraButtonsAndSigns()
    {
        Start(CityType.Fruit, built: 5, bars: 10);
        var sawmill = View;
        Assert.Equal(SawmillButtons, Buttons);

        Go("@Map", 0.05);
        // The map state is set as soon as the tap is taken, long before the camera arrives.
        Assert.True(Maps.IsShowMap.Value);
        Player.Wait(2.5);
        var city = City;
        var marker = $"5/{city.CityBuildings[0].MaxBar}";
        Assert.Equal(("FruitCity", CityButtons, true), (View, Buttons, HasWeather));
        Assert.Contains(marker, Player.Texts);
        Assert.DoesNotContain("Fruit", Player.Texts);

        Go("@BackToMap", 1);
        Assert.Equal(("MapOne", "World City", false), (View, Buttons, HasWeather));
        Assert.DoesNotContain(marker, Player.Texts);
        // Lists the active parts of each area in map order: finished for the city before, its own
        // object for the current one, locked for those ahead.
        Assert.Equal(
            ["Finished Dressing", "Dressing FruitCity", "Locked", "Locked"],
            Map.CityAreas.Select(area => string.Join(' ', area.SceneObject.Children.Where(part => part.ActiveSelf).Select(part => part.Name))));
        Assert.All((string[])["Gold", "Fruit", "Sushi", "Gem"], name => Assert.Single(Player.Texts, name));

        Go("@City", 0.6);
        // Going out to the map and back keeps the same city object, whereas returning to the
        // sawmill removes it.
        Assert.Same(city, City);
        Assert.Equal(("FruitCity", CityButtons, true), (View, Buttons, HasWeather));
        Assert.Single(Player.Texts, text => text.Contains('/'));

        Go("@World", 2.6);
        // The state flips only at the end of the way back, between 2.6 and 2.8 s after the tap.
        Assert.True(Maps.IsShowMap.Value);
        Player.Wait(0.2);
        Assert.Equal((sawmill, SawmillButtons, false, false), (View, Buttons, HasWeather, Maps.IsShowMap.Value));
        Assert.Empty(Scene.FindAll<CCity>());
        Assert.Empty(Hud.ProgressCity.Stages);
    }

    [Fact]
    public void ATapOnACitysSignOnTheMapLandsOnTheSign()
    {
        Start(CityType.Fruit, built: 5);
        EnterCity();
        Go("@BackToMap", 1);
        var name = Assert.Single(UiQuery.VisibleLabels(), label => label.PlainText == "Gold").SceneObject;
        var sign = name.FindInParents<WorldCanvas>()!.SceneObject;

        Player.Tap("Gold");

        // Compares the pointer of the tap with the place where the sign's canvas projects on the
        // screen, so a hit area that drifts from the drawing by 40 pixels fails.
        var drawnAt = Camera.Main!.WorldToScreenPoint(sign.Position).AsVector2();
        Assert.True(Vector2.Distance(drawnAt, Input.PointerPosition) < 40, $"pressed at {Input.PointerPosition}, drawn at {drawnAt}");
        Assert.DoesNotContain(Game.Calls, call => call.Service == "Browser");
    }

    [Fact]
    public void WhatMovesOnTheWayIntoACityKeepsOffTheCountersAndTheIslandsNames()
    {
        Start(CityType.Fruit, built: 5, bars: 10);

        // On its way up the level bar passes behind the counters, and no piece of it shows between them.
        var bar = Scene.FindAll<CUIProgressLevel>().Single().SceneObject;
        // The lower edge of the money counter. Y grows upwards, so a bar centre below it is still
        // clear of the counters.
        var foot = ((RectObject)Scene.FindAll<CUIMoneyUpdate>().Single().SceneObject).WorldRect.Min.Y;
        Player.Tap("@Map");
        List<float> seen = [];
        // Twenty steps of 0.02 s cover the first 0.4 s, and heights are kept only while some of
        // the bar can be seen.
        for (var step = 0; step < 20; step++)
        {
            if (UiQuery.CanSee(bar))
                seen.Add(((RectObject)bar).WorldRect.Center.Y);
            Player.Wait(0.02);
        }

        // Without this the check of all heights would pass on an empty list.
        Assert.NotEmpty(seen);
        Assert.All(seen, y => Assert.True(y < foot));

        // The camera has just set off down to the city, and the build button is coming in.
        Player.Wait(1.95);
        Assert.Empty(Player.Texts.Intersect(["Gold", "Fruit", "Sushi", "Gem"]));
    }

    [Fact]
    public void TheIrisDarkensTheCornersOnlyAfterTheMiddleOfEveryEdge()
    {
        Start(CityType.Fruit, built: 5, bars: 10);
        // The iris is a cut-out shape that scales over the screen. It is painted once into a small
        // bitmap, which IsOpen then looks up for any screen point at the iris's current scale.
        var (hole, shape) = ((RectObject)Hud.Fader.UnmaskChangeStage, ((RectObject)Hud.Fader.ChangeStage).Find<CutOutLayer>()!.Shape!);
        using var bitmap = new SKBitmap(128, 128);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(128 / shape.Width, 128 / shape.Height);
            shape.Paint(canvas);
        }

        var (width, height) = ((float)Screen.Width, (float)Screen.Height);
        Vector2[] corners = [new(0, 0), new(width, 0), new(0, height), new(width, height)];
        Vector2[] edges = [new(width / 2, 0), new(width / 2, height), new(0, height / 2), new(width, height / 2)];
        var (frames, darkCorners) = (0, 0);
        // Attached before the tap so that the first frames of the iris are inspected too.
        Player.Stepped += LooksSquare;
        Player.Tap("@Map");
        Player.Wait(2.5);
        Player.Stepped -= LooksSquare;
        // Guards against a run in which the iris hardly showed or never darkened a corner.
        Assert.True(frames > 100 && darkCorners > 50, $"{frames} frames of the iris, {darkCorners} of them with a dark corner");

        void LooksSquare()
        {
            if (!Hud.Fader.ChangeStage.ActiveInHierarchy)
                return;

            frames++;
            // While all corners are open there is nothing to compare yet.
            if (corners.All(IsOpen))
                return;

            darkCorners++;
            // Once any corner is dark, the middle of every edge must be dark as well.
            Assert.False(edges.Any(IsOpen), $"a corner is dark while an edge is not, with the iris at {hole.LocalScale.X:0.0} times its size");
        }

        bool IsOpen(Vector2 point)
        {
            // The inverse matrix carries the screen point into the hole's own space, where it is
            // scaled to 0 to 128. Points outside count as dark. Bitmap rows run downwards, so a
            // spot at Y 0 reads row 127.
            Matrix4x4.Invert(hole.WorldMatrix, out var toHole);
            var spot = (Vector2.Transform(point, toHole) - hole.Rect.Min) / hole.Rect.Size * 128;
            return spot is { X: >= 0 and < 128, Y: >= 0 and < 128 } && bitmap.GetPixel((int)spot.X, 127 - (int)spot.Y).Alpha > 128;
        }
    }

    [Fact]
    public void EveryIslandsNameIsSetInOneSize()
    {
        Start(CityType.Candy);
        EnterCity();
        Go("@BackToMap", 1);

        string[] names = ["Pencil", "Blocks", "Marshmallow", "Candy"];
        var labels = UiQuery.VisibleLabels().Where(label => names.Contains(label.Text)).ToList();
        Assert.Equal(names.Length, labels.Count);
        // Rounding to a tenth keeps tiny float differences from counting as a second size.
        Assert.Single(labels.Select(label => MathF.Round(label.TextSize.Y, 1)).Distinct());
    }

    /// <summary>
    /// The map button is caught as it comes back at the end of the trip, the other as it leaves at
    /// the start.
    /// </summary>
    [Theory]
    [InlineData("Map", 2.65)]
    [InlineData("BackToMap", 0.03)]
    public void AButtonCaughtWhileTheViewChangesIsIgnored(string button, double seconds)
    {
        Start(CityType.Gold);
        EnterCity();

        Go("@World", seconds);
        // A button that offers no press point fails the test here, as otherwise nothing would be
        // pressed and the test would prove nothing.
        Player.Press(Target.Named(button).PressPoint ?? throw new InvalidOperationException($"{button} is out of reach."));
        Player.Wait(4);

        // The shop panel covers where the city button would be left standing.
        Assert.Equal((SawmillButtons, false, 0f), (Buttons, Maps.IsShowMap.Value, Hud.NotificationCity.NotificationCityButton.SceneObject.LocalPosition.X));
        Assert.Null(Map.CurrentCity);
    }

    [Fact]
    public void ABonusLevelCannotBeLeftThroughTheMapButtonAsItSlidesOutOrBackIn()
    {
        Start(CityType.Gold);
        var bonus = M.World.BonusLevel;

        // Started by command, so the map button is caught while it slides out, and after the claim
        // while it slides back in.
        bonus.ActivateBonusLevel.Execute();
        Catch("Map");
        Player.Wait(15);
        Assert.False(Maps.IsShowMap.Value);

        Player.Tap("@Get");
        Catch("Map");
        Assert.True(bonus.IsStartBonus);
        Player.Wait(3);
        Assert.Equal((SawmillButtons, false), (Buttons, Maps.IsShowMap.Value));
    }

    [Fact]
    public void TheNewMapButtonWaitsForTheTutorialThatPointsAtIt()
    {
        Start(city: null, bars: 5);
        M.Gui.Show<PopUpMainScreen>(DisplayMode.DialogAddFront)?.ShowPopUp();
        Player.Tap("@Get");

        // The button is pressed as soon as it can be, and the trip must still carry the tutorial
        // to its end with the build tap.
        Catch("Map");
        Player.Wait(3);
        Player.Tap("@Build");

        Assert.False(Hud.Tutorial.IsShowTutorial);
    }

    [Fact]
    public void TheBuildButtonCaughtOnTheWayOutBuildsNothing()
    {
        // One bar would finish the city, so a single step that slipped through would show in the
        // bar count and in the view.
        Start(CityType.Gold, built: -1, bars: 5);
        EnterCity();

        Player.Tap("@World");
        Player.Press(UiQuery.CenterOf(Hud.BuildButton.Button.SceneObject), 1);
        Player.Wait(3);

        Assert.Equal((SawmillButtons, 5), (Buttons, M.Data.Bar.Value));
        Assert.Null(Map.CurrentCity);
    }

    [Fact]
    public void TheFirstMapComesOnceOnRequestAndItsFirstCityWithTheFirstVisit()
    {
        Start(city: null);
        Assert.Equal("Add", Buttons);
        Assert.Null(Maps.CityMap);

        Maps.CreateMap.Execute();
        // The second request must find the map already there and not create another.
        Maps.CreateMap.Execute();
        Hud.NotificationCity.ShowNotificationMapButton();
        Assert.Single(Scene.FindAll<CCityMap>());
        // Creating the map stores nothing. The entry for Gold, with 0 bars, appears only with the
        // first visit.
        Assert.Empty(M.Data.CityData.Data);

        EnterCity();
        Assert.Equal([new(CityType.Gold, 0)], M.Data.CityData.Data.ToList());
        Assert.Equal("GoldCity", View);
    }

    [Fact]
    public void TheWorldButtonIsNudgedWhileThereAreNoBars()
    {
        Start(CityType.Gold, bars: 1);
        EnterCity();
        var button = Hud.NotificationCity.NotificationWorldButton.SceneObject;
        Assert.Equal(0, Nudges(8));

        Player.Tap("@Build");
        // The entries are evaluated in order, so the windows follow one another: none in the first
        // 6.8 s after the last bar is spent, then one in each 7.25 s.
        Assert.Equal([0, 1, 1], [Nudges(6.8), Nudges(7.25), Nudges(7.25)]);

        M.Data.Bar.Value = 1;
        Assert.Equal(0, Nudges(8));

        // Counts only the frames in which the scale rises past 1.1, so a swelling that lasts many
        // frames is one nudge.
        int Nudges(double seconds)
        {
            var count = 0;
            for (var (end, wasSwollen) = (Time.Elapsed + seconds, false); Time.Elapsed < end; Player.Frame())
            {
                var isSwollen = button.LocalScale.X > 1.1f;
                count += isSwollen && !wasSwollen ? 1 : 0;
                wasSwollen = isSwollen;
            }

            return count;
        }
    }

    [Theory]
    [InlineData(null, false, 1000, false)]
    [InlineData(CityType.Gold, false, 0, false)]
    [InlineData(CityType.Gold, false, 1, true)]
    [InlineData(CityType.Candy, true, 1000, false)]
    public void TheMarkShowsWhileATripIsWorthIt(CityType? city, bool isFinished, int barsOverThreshold, bool isShown)
    {
        Start(city);
        if (isFinished)
            M.Data.CityData.Data[M.Data.CityData.Latest] = Whole(M.Data.CityData.Latest);

        // The threshold is three tenths of the first building, in whole numbers: for Gold 150 * 3
        // / 10 = 45, so 45 bars leave the mark off and 46 switch it on. A finished last city keeps
        // it off at any count.
        M.Data.Bar.Value = Balance[M.Data.CityData.Latest].Buildings[0].Bars * 3 / 10 + barsOverThreshold;
        Game.Frames(2);

        Assert.Equal(isShown, Hud.NotificationCity.Mark.ActiveSelf);
    }

    /// <summary>Clicks a button in the first frame that it takes a press, even if it is still sliding.</summary>
    private void Catch(string button)
    {
        var target = Target.Named(button);
        // The press point is asked for again in each frame, so the loop ends with the first one in
        // which the button can be hit, or fails once the patience has run out.
        for (var limit = Time.Elapsed + Player.DefaultPatience; target.PressPoint is null; Player.Frame())
            Assert.True(Time.Elapsed < limit, $"{button} stays out of reach.");
        Player.Press(target.PressPoint.Value);
    }
}
