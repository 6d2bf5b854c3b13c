/*
 * Checks tweens and sequences by letting simulated time pass and comparing the target's position,
 * scale or rotation with values worked out from duration, delay and easing. Callbacks add to a
 * shared list, which shows their order as well as whether they ran. The target is never placed in
 * the scene, yet tweens drive it all the same.
 */
using Splinter.Engine.Tweens;

namespace Splinter.Engine.Tests;

public sealed class TweenTests : TestHost
{
    private readonly SceneObject _target = new("Target");
    private readonly List<string> _calls = [];

    private float X => _target.LocalPosition.X;

    [Fact]
    public void EveryEaseIsContinuousFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples a thousandth apart may differ by less than 0.05, so a steep
            // ease passes and a break between its pieces does not.
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} jumps at {i}");
        }
    }

    [Fact]
    public void TheStartIsReadWhenTheDelayEndsAndTheDefaultEaseIsOutQuad()
    {
        _target.TweenLocalMoveX(4, 1).SetRelative().SetDelay(0.5f).OnComplete(Note("complete")).OnKill(Note("kill"));
        Seconds(0.25);
        // Moved during the delay, so the tween has to start from 10 and not from the 0 it was
        // created at.
        _target.At(x: 10);

        Seconds(0.75);
        // One second in, half of the move has run: OutQuad gives 0.75 at 0.5, and 10 + 4 × 0.75 =
        // 13.
        Assert.Equal(13, X, 0.001f);

        Seconds(0.5);
        Assert.Equal(14, X);
        Assert.Equal(["complete", "kill"], _calls);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Fact]
    public void TheLaterOfTwoTweensWinsAndASpeedSetsTheDuration()
    {
        _target.TweenLocalMoveX(-100, 5);
        _target.TweenLocalMoveX(6, 2).SetSpeedBased().SetEase(Ease.Linear);
        Seconds(1);

        // Taking 2 as a duration would put x near 3 by now, and a win for the first tween would
        // make it negative; the range excludes both.
        Assert.InRange(X, 1, 2);
    }

    [Fact]
    public void ASequenceSkipsNothingInALongFrameAndOutlivesAKilledChild()
    {
        var killed = _target.TweenScale(2, 1);
        // Real time is needed because the single ten-second step below would otherwise be cut to
        // the maximum delta.
        var sequence = new Sequence().InRealTime()
            .AppendCallback(Note("first"))
            .Append(_target.TweenLocalMoveX(1, 1).OnComplete(Note("moved")))
            .Join(killed)
            .AppendCallback(() => _calls.Add($"x {X}"))
            .AppendInterval(1)
            .Append(_target.TweenLocalMoveX(2, 1).SetRelative())
            .AppendCallback(() => _calls.Add($"x {X}"));
        killed.Kill();

        Host.Step(10);

        // The second move reads its start only when its turn comes, so it goes from 1 to 3 even
        // though the whole sequence passes in one frame.
        Assert.Equal(["first", "moved", "x 1", "x 3"], _calls);
        Assert.Equal(Vector3.One, _target.LocalScale);
        Assert.False(sequence.IsActive);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.5f)]
    [InlineData(LoopType.Yoyo, 2)]
    public void AnEndlessSequenceLoopsUntilWhatItMovesIsGone(LoopType type, float expected)
    {
        new Sequence().SetLoops(-1, type)
            .Append(_target.TweenLocalMoveX(1, 1).SetEase(Ease.Linear))
            .Append(_target.TweenLocalMoveX(3, 1).SetEase(Ease.Linear));

        Seconds(2.5);
        // One pass lasts 2 seconds, so 2.5 is half a second into the second pass: Restart is
        // halfway from 0 to 1, Yoyo halfway back from 3 to 1.
        Assert.Equal(expected, X, 0.001f);

        _target.Destroy();
        Seconds(5);
        Assert.Equal(0, Tween.ActiveCount);
    }

    [Theory]
    [InlineData(true, 1, "complete kill resumed")]
    [InlineData(false, 0, "kill resumed")]
    public void AKillResumesTheAwaiter(bool complete, float expected, string calls)
    {
        async Task Run()
        {
            await _target.TweenLocalMoveX(1, 1).OnComplete(Note("complete")).OnKill(Note("kill"));
            _calls.Add("resumed");
        }

        // The local function runs up to its await before returning, so the tween already exists
        // when it is killed on the next line.
        Run().Forget();
        _target.KillTweens(complete);
        Seconds(2);

        Assert.Equal((expected, calls), (X, string.Join(' ', _calls)));
    }

    [Fact]
    public void APunchThatRestartsItselfRepeatsItsDelayAndEndsWhereItBegan()
    {
        var punch = _target.TweenPunchScale(Vector3.One, 0.5f, vibrato: 1).SetRelative().SetDelay(1);
        // Attached in a separate statement because the lambda captures the variable, which must be
        // assigned first.
        punch.OnComplete(() =>
        {
            _calls.Add($"{Time.Frame}");
            punch.Restart();
        });

        Seconds(1.25);
        Assert.Equal(2, _target.LocalScale.X, 0.001f);

        punch.Pause();
        Seconds(1);
        punch.Play();
        Seconds(2);
        // At 60 frames a second, 1.5 seconds of running plus the 1 second pause end at frame 150.
        // The restart repeats delay and punch, 90 frames more; without the delay it would end at
        // 180.
        Assert.Equal(["150", "240"], _calls);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void ARelativeRotationGoesBeyondAFullTurn()
    {
        _target.TweenLocalRotate(new Vector3(0, 0, 540), 1).SetRelative().SetEase(Ease.Linear);
        Seconds(0.5);

        // Half of 540 is 270; an angle first wrapped into one turn would be 180 and give 90.
        Assert.Equal(270, _target.LocalEulerAngles.Z, 0.01f);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
