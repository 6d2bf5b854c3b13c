/*
 * Checks the engine's scene graph and frame loop by having spy components and loop hooks append
 * short strings to one shared call list, then comparing that list with an exact expected order.
 * Each test builds a small scene, advances the host by whole frames or by a chosen number of
 * seconds, and reads the list through a helper that also empties it. An assertion therefore covers
 * just the calls made since the previous assertion or clear.
 */
using R3;
using Splinter.Engine.Tweens;

namespace Splinter.Engine.Tests;

public sealed class SceneTests : TestHost
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ATreeSleepsUntilPlacedThenCreatesAllBeforeEnablingAnyAndStartsNextFrame()
    {
        var root = new SceneObject("Root").With(Spy("a"));
        root.Child("Child", Spy("b"));
        // The inactive child adds nothing to the expected strings below: not even its create runs
        // when the tree is placed.
        root.Child("Hidden", Spy("c")).Inactive();
        Assert.Empty(_calls);

        root.AddToScene();
        AssertCalls("a create, b create, a enable, b enable");

        Frames();
        AssertCalls("a start, b start, a update, b update, a late, b late");
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // The hooks below are registered in an order unlike the expected one, so the result can't
        // come from registration order.
        var spy = new SceneObject("Doomed").AddToScene().Add(Spy("a"));
        Note(Wait.EndOfFrame(), "end of frame");
        Tween.After(0, () => _calls.Add("tween"));
        Note(Wait.NextFrame(), "await");
        Observable.EveryUpdate().Subscribe(_ => _calls.Add("stream"));
        Loop.Every(Phase.Physics, () => _calls.Add("physics"));
        Loop.Every(Phase.Input, () => _calls.Add("input"));
        Observable.Timer(TimeSpan.Zero).Subscribe(_ => _calls.Add("timer"));
        // Destruction waits for the end of the frame: the doomed component still starts, updates
        // and late-updates before its disable and destroy.
        spy.SceneObject.Destroy();
        _calls.Clear();

        // A step of 0.04 seconds is long enough for two physics steps, hence "physics" twice in a
        // single frame.
        Host.Step(0.04);

        AssertCalls("timer, input, a start, physics, physics, a update, stream, await, tween, a late, a disable, a destroy, end of frame");
        Assert.False(spy.IsAlive);
    }

    [Fact]
    public void ComponentsComeAndGoAndFailWhileTheLoopIterates()
    {
        var root = new SceneObject("Root").AddToScene();
        var (first, second, third) = (root.Add(Spy("a")), root.Add(Spy("b")), root.Add(Spy("c")));
        Frames();
        _calls.Clear();
        first.Updated = () =>
        {
            second.Enabled = false;
            root.Add(Spy("d"));
            // Cleared before the throw, so the next frame's update of this component neither adds
            // another component nor fails again.
            first.Updated = null;
            throw new InvalidOperationException("broken");
        };

        Frames();
        // Disabling b takes effect at once and costs it this frame's update, d is created and
        // enabled but not yet started, and the exception stops neither c nor a's own late call.
        AssertCalls("a update, b disable, d create, d enable, c update, a late, c late");
        Assert.Contains("broken", Assert.Single(TakeErrors()));

        third.DestroyComponent();
        second.Enabled = true;
        Frames();
        // Destroying c disables it immediately but leaves its destroy to the frame's end.
        // Re-enabled b gets no second start, while d starts now.
        AssertCalls("c disable, b enable, d start, a update, b update, d update, a late, b late, d late, c destroy");
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAParentCarriesItsChildren()
    {
        var parent = new SceneObject("Parent").At(5, 0, 0).Turned(y: 90).Scaled(2).AddToScene();
        var child = new SceneObject("Child").At(1, 2, 3).Turned(x: 30).AddToScene();

        child.SetParent(parent);
        // Moving the parent after the attachment tests both halves: the child must keep (1, 2, 3)
        // when attached, then follow by one unit to (1, 2, 4).
        parent.Position += Vector3.UnitZ;

        Assert.True(Vector3.Distance(new Vector3(1, 2, 4), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.One, child.WorldScale) < 1e-4f);
        Assert.Equal(30, child.Rotation.ToEuler().X, 0.01f);
    }

    [Fact]
    public void LoadingASceneReplacesAllButWhatIsKept()
    {
        var (old, kept) = (new SceneObject("Old").AddToScene(), new SceneObject("Kept").AddToScene());
        kept.KeepAcrossScenes();
        Scene.Define("Next", () => [new SceneObject("New")]);

        Await(Scene.LoadAsync("Next"));

        Assert.False(old.IsAlive);
        Assert.Equal(["Kept", "New"], Scene.Objects.Select(root => root.Name));
    }

    [Fact]
    public void AClickWithinOneFrameStillBeginsAndEnds()
    {
        List<TouchPhase?> phases = [];
        Loop.Every(Phase.Update, () => phases.Add(Input.Touch?.Phase));

        Click(new Vector2(10, 10));
        Frames();

        // Press and release are spread over successive updates, and the null from the third shows
        // that the touch is gone afterwards.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], phases);
    }

    [Fact]
    public void TheBackgroundStopsFramesButNotRealTime()
    {
        new SceneObject("Root").AddToScene().Add(Spy("a"));
        Frames();
        _calls.Clear();

        Host.SetPaused(true);
        Host.Step(60);
        Host.SetPaused(false);
        Host.Step(5);

        AssertCalls("a pause True, a pause False, a update, a late");
        // The paused 60 seconds run no update but count in the next real delta, 60 + 5 = 65, while
        // the scaled delta is capped.
        Assert.Equal((Time.MaxDelta, 65), (Time.Delta, Time.RealDelta));
    }

    private SpyComponent Spy(string name) => new(call => _calls.Add($"{name} {call}"));

    /// <summary>
    /// Runs synchronously up to the await and returns to the test; the call is recorded when the
    /// task completes, which places the continuation within the frame.
    /// </summary>
    private async void Note(Task task, string call)
    {
        await task;
        _calls.Add(call);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        // Emptying the list here lets consecutive assertions each describe one step.
        _calls.Clear();
    }

    private sealed class SpyComponent(Action<string> note) : Component
    {
        public Action? Updated { get; set; }

        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void OnUpdate()
        {
            note("update");
            // Invoked after the note, so an update that throws is still recorded.
            Updated?.Invoke();
        }

        protected override void OnLateUpdate() => note("late");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");

        protected override void OnPauseChanged(bool paused) => note($"pause {paused}");
    }
}
