/*
 * Checks small helpers one at a time: formatting of amounts and times, range mapping, weighted
 * draws, and placing and animating interface objects. Most cases compare one call with a value
 * worked out by hand; the punch animation needs a running scene and time to pass.
 */
using Corvid.Splinter.Utils.Roulette;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class HelperTests : TestHost
{
    /// <summary>
    /// Digits beyond the shown ones are dropped: 12999 gives 12,9K where rounding would give 13,0K.
    /// Three digits before the unit leave no decimal, as in 999M, and the negative amount is
    /// printed in full.
    /// </summary>
    [Theory]
    [InlineData(-123456, "-123456")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,0K")]
    [InlineData(12999, "12,9K")]
    [InlineData(999_999_999, "999M")]
    [InlineData(1_000_000_000, "1,0B")]
    [InlineData(long.MaxValue, "9,2S")]
    public void AmountsAreCutNotRounded(long amount, string text) => Assert.Equal(text, FormatNumbers.Trim(amount));

    /// <summary>
    /// 89999 seconds are 24 hours and 3599 seconds, so the hours run on to 24 and do not wrap to
    /// 00.
    /// </summary>
    [Fact]
    public void HoursGoOnPastADay() => Assert.Equal(["01:02:05", "24:59:59", "100:00:00"], ((int[])[3725, 89999, 360000]).Select(FormatTime.SecondsToDate));

    /// <summary>
    /// The output runs downwards from 100 to 0, so a quarter of the way in gives 75. An empty input
    /// range such as 3 to 3 yields the first output value and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, -5, 100)]
    [InlineData(0, 10, 2.5f, 75)]
    [InlineData(0, 10, 15, 0)]
    [InlineData(3, 3, 15, 100)]
    public void RemapClampsItsInput(float from, float to, float value, float expected) => Assert.Equal(expected, Mathematics.Remap(from, to, 100, 0, value));

    /// <summary>
    /// The weights add up to 150. Up to just below 100 the first item wins; at 100 the weightless
    /// second is passed over for the third, and a draw of exactly 150 still stays on the third.
    /// </summary>
    [Theory]
    [InlineData(0, "first")]
    [InlineData(99.9f, "first")]
    [InlineData(100, "third")]
    [InlineData(150, "third")]
    public void ADrawLandsOnlyOnItemsWithWeight(float draw, string item) =>
        Assert.Equal(item, new WeightedRandom<string>().Pick([new("first", 100), new("second", 0), new("third", 50), new("last", 0)], draw));

    [Fact]
    public void ADrawWithoutWeightFindsNothing()
    {
        var random = new WeightedRandom<string>();
        Assert.Null(random.GetRandomWeightedItems([]));
        Assert.Null(random.GetRandomWeightedItems([new("weightless", 0)]));
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("T not found")));
    }

    /// <summary>
    /// At 90 degrees the icon lies 300 units along the positive X axis and its up direction points
    /// the same way. Rotation leaves small rounding errors, hence the tolerances.
    /// </summary>
    [Fact]
    public void ASectorsIconPointsAwayFromTheCentre()
    {
        var template = new Template<CUIWeightedItem>("Sector", () =>
        {
            var root = new RectObject("Sector");
            return root.With(new CUIWeightedItem { Image = root.Image(Color.White), Icon = root.Rect("Icon") });
        });

        var (sector, weight) = new BuildWeightedItem().SetTemplate(template).SetAngle(90).SetWeight(5).SetIconDistance(300).SetIconSize(180).Build();

        Assert.Equal((5, new Vector2(180)), (weight, sector.Icon.GetSize()));
        Assert.True(Vector3.Distance(new Vector3(300, 0, 0), sector.Icon.LocalPosition) < 0.01f);
        Assert.True(Vector3.Distance(Vector3.UnitX, sector.Icon.Up) < 0.01f);
    }

    /// <summary>
    /// The pivot is 25 units from the left edge and at the top. A left bottom corner at zero
    /// therefore puts it at (25, 50), and a right top corner at zero puts it at (-75, 0).
    /// </summary>
    [Fact]
    public void ACornerLandsOnItsPosition()
    {
        var rect = new RectObject("Parent").Rect("Rect").Size(100, 50);
        rect.Pivot = new Vector2(0.25f, 1);
        rect.SetLeftBottomPosition(Vector2.Zero);
        Assert.Equal(new Vector3(25, 50, 0), rect.LocalPosition);
        rect.SetRightTopPosition(Vector2.Zero);
        Assert.Equal(new Vector3(-75, 0, 0), rect.LocalPosition);
    }

    [Fact]
    public void OverlappingPunchesEndAtScaleOne()
    {
        var button = new SceneObject("Button").AddToScene();
        button.PunchTransform();
        Seconds(0.1);
        Assert.True(button.LocalScale.X > 1);
        // The second punch starts while the button is enlarged; taking that size as its base would
        // leave the button too big.
        button.PunchTransform();
        Seconds(0.5);
        Assert.Equal(Vector3.One, button.LocalScale);
    }
}
