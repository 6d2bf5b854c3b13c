/*
 * Checks how the saw's speed, heat, blade and effects follow its load, its level and the player's
 * finger. The load is often set by hand: putting a Wood into CuttingObjects makes the saw react as
 * if it were in a log of that level. Hold presses the pointer and leaves it down, which
 * accelerates the saw and fills the gauge until it overheats. Other tests let real cycles run,
 * because a pause, the map and the truck may stop the saw only between two of them.
 */
namespace Splinter.Game.Tests;

public sealed class SawTests : SawmillTest
{
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(1, true, -1)]
    [InlineData(8, false, 7)]
    [InlineData(8, true, 6)]
    public void TheHardestTimberAgainstTheSawsLevelSetsItsSpeed(int timber, bool accelerated, int difference)
    {
        Start(sawLevel: 5);
        if (timber > 0)
        {
            Saw.CuttingObjects.Add(new Wood(timber));
            // A second, softer wood goes in last, so the result shows that the hardest counts and
            // not the latest.
            Saw.CuttingObjects.Add(new Wood(1));
        }

        Saw.IsAccelerated.Value = accelerated;

        var free = accelerated ? (7.5f, 202.5f) : (2.5f, 0);
        // The speed is divided by the difference and the spin multiplied by it: for 6 the spin is
        // 202.5 x 6 = 1215. With a difference of 0 the float division gives infinity, which does
        // no harm as the free pair is then used.
        var labouring = (2.5f * M.Config.GameConfig.Upgrade[5].Multiply / difference, 202.5f * difference);
        // In these cases the difference is the hardest level less 1, and 1 less again when
        // accelerated: 8 gives 7 or 6.
        Assert.Equal(difference, Saw.Difference.Value);
        Assert.Equal(difference > 0 ? labouring : free, (Saw.CurSpeed, Saw.RotateSpeed));
    }

    [Fact]
    public void ASpeedBoostIgnoresHardTimbersAndTheGaugeUntilItEnds()
    {
        Start();
        var offer = M.World.RewardBonusLevel;
        offer.BonusRewardLevelType = BonusRewardLevelType.Third;
        offer.Activate.Execute();
        Saw.CuttingObjects.Add(new Wood(9));
        Hold();
        Game.Seconds(1);
        // The speed is that of an accelerated saw without load, although wood of level 9 is in the
        // blade, and the gauge stays at 0 although the pointer is held.
        Assert.Equal((7.5f, 0, true), (Saw.CurSpeed, Saw.OverheatProgress.Value, Saw.SawEffectMediator.SpeedBoost.ActiveSelf));

        offer.Deactivate.Execute();
        // The change in the list comes after the boost has ended. The wood of level 9 is still
        // there and, being the hardest, slows the saw down.
        Saw.CuttingObjects.Add(new Wood(1));
        Assert.True(Saw.CurSpeed < 1);
        Assert.False(Saw.SawEffectMediator.SpeedBoost.ActiveSelf);
    }

    [Fact]
    public void HoldingAcceleratesTheSawUntilItOverheatsAndItRecoversByItself()
    {
        Start();
        var effects = Saw.SawEffectMediator;
        Hold();
        Game.Until(() => Saw.IsAccelerated.Value, seconds: 1.2);
        Assert.Equal(7.5f, Saw.CurSpeed);
        Game.Until(() => effects.OverheatTypeObjects[OverheatType.Easy].ActiveSelf, seconds: 1.2);

        Game.Until(() => Saw.IsOverheated.Value, seconds: 2);
        Game.Seconds(1);
        // Overheating takes the acceleration away while the pointer is still down, and the gauge
        // stays full.
        Assert.Equal((false, 1), (Saw.IsAccelerated.Value, Saw.OverheatProgress.Value));
        Assert.Equal(new Color(1, 0, 0), effects.Material.Color);
        Assert.Equal([OverheatType.Hard], effects.OverheatTypeObjects.Where(effect => effect.Value.ActiveSelf).Select(effect => effect.Key));

        Game.Seconds(5);
        // Cooling does not begin while the pointer is held, however long that lasts. Only after
        // the release does the gauge run down to 0.
        Assert.True(Saw.IsOverheated.Value);
        Input.Release();
        Game.Until(() => Saw.OverheatProgress.Value == 0, seconds: 4);
        Assert.Equal((false, Color.White), (Saw.IsOverheated.Value, effects.Material.Color));
    }

    /// <summary>At the first level the fill's speed limits it; at the last, one step per tap of 0.1 s.</summary>
    [Theory]
    [InlineData(1, 0.93)]
    [InlineData(30, 2.25)]
    public void HoldingFillsTheGaugeAtItsRate(int sawLevel, double seconds)
    {
        Start(sawLevel: sawLevel);
        var start = Time.Elapsed;
        Hold();
        Game.Until(() => Saw.IsAccelerated.Value, seconds: 5);
        // The last argument is a tolerance in seconds, so the filling may be 0.04 s off its rate.
        Assert.Equal(seconds, Time.Elapsed - start, 0.04);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(99)]
    public void AnUpgradeInTheMiddleOfASwapLeavesOneBladeAtItsOwnSize(int level)
    {
        Start();
        var blades = Saw.RotateTransform.Children;
        // There is one child per blade, in order of level. Level 1 takes the first, and a level
        // beyond the last blade, such as 99, keeps the last one.
        var expected = blades[Math.Min(level, blades.Count) - 1];
        // Read before any swap begins, so that a scale left over from an interrupted one would
        // show in the comparison.
        var diameter = expected.LocalScale.X;
        Bought(ShopType.Upgrade).Value = 2;
        Game.Seconds(0.1);
        // Arrives 0.1 s into the swap to level 2. Both swaps must then end with a single active
        // blade at full size.
        Bought(ShopType.Upgrade).Value = level;
        Game.Seconds(1);
        Assert.Same(expected, Assert.Single(blades, blade => blade.ActiveSelf));
        Assert.Equal((level, diameter, diameter / 2), (Saw.Level, expected.LocalScale.X, Saw.Radius));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APauseOrTheMapHoldsTheSawOnlyAtTheEndOfItsCycle(bool map)
    {
        Start(timbers: """{"1":1}""");
        // Held before the cycle ends: the saw must still finish its cycle and then stand clear of
        // the table, beyond Z = -9.
        SetHeld(true);
        FinishCycle();
        Game.Seconds(2);
        Assert.True(Saw.Position.Z < -9);
        Assert.False(M.World.Sliced[0].IsCanSlice);

        SetHeld(false);
        Game.Seconds(0.5);
        Assert.True(Saw.Position.Z > -9);
        // The push to the next cut, 0.8 along X, is made once the hold is lifted.
        Assert.Equal(-0.8f, M.World.Sliced[0].MoveTransform.LocalPosition.X, 1e-4f);

        // Sets one of the two causes, by the test's case, and clears both when the hold ends.
        void SetHeld(bool held) => (M.World.MapService.IsShowMap.Value, Saw.IsPaused) = (held && map, held && !map);
    }

    [Fact]
    public void ATruckThatBecomesDueJustAfterTheCycleDoesNotHoldTheSaw()
    {
        Start();
        // Subscribed ahead of FinishCycle's own handler, so the truck becomes due during the very
        // signal that ends the cycle.
        Saw.CycleCompleted.Take(1).Subscribe(_ => Truck.IsCanMove = true);
        FinishCycle();
        Game.Seconds(0.5);
        Assert.False(Saw.IsStopped);
    }

    [Theory]
    [InlineData(1, "Easy", false)]
    [InlineData(4, "Normal", true)]
    [InlineData(5, "Hard", true)]
    public void HarderWoodKeepsSprayingWhileTheSawIsInIt(int timber, string grade, bool repeats)
    {
        Start(sawLevel: 5);
        Saw.CuttingObjects.Add(new Wood(timber));
        Game.Seconds(0.9);
        // Ends the contact after 0.9 s. By then the harder woods have sprayed four times and the
        // softest once, and no more may follow in the next second.
        Saw.CuttingObjects.RemoveAt(0);
        Game.Seconds(1);
        var sprays = Scene.Objects.Where(effect => effect.ActiveInHierarchy && effect.Name.Contains("Cutting")).ToList();
        Assert.Equal(repeats ? 4 : 1, sprays.Count);
        Assert.All(sprays, spray => Assert.Contains(grade, spray.Name));
    }

    private static void Hold()
    {
        // The pointer is moved first, so that the press lands on the sawmill.
        Input.Move(new Vector2(540, 1000));
        Input.Press();
    }

    /// <summary>
    /// The saw's list asks only for a level, so a load can be set without a log in the scene.
    /// </summary>
    private sealed record Wood(int Level) : ILevel;
}
