/*
 * Tests the scene helpers: copying templates, placing rectangles, timers, gradients, screen
 * positions, physics queries, tweens, settings and screenshots. Each test gets a fresh canvas root
 * from the constructor, builds what it needs in code and steps the simulated clock. The expected
 * numbers follow from the 1080x1920 screen and the default rectangle size of 100 by 100.
 */
using Corvid.Modules.Utilities;
using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;
using Splinter.Engine.Tweens;
using Splinter.Engine.Ui;

namespace Splinter.Framework.Tests;

public sealed class SceneUtilityTests : TestHost
{
    private readonly SceneObject _root;

    public SceneUtilityTests() => _root = Canvas.Root("Root").AddToScene();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    public void ACopyIsActiveAndAtItsParentsOriginUnlessItKeepsItsOffsets(bool saveOffsets, float x)
    {
        // The template is inactive, scaled and offset, so the copy must be switched on and reset
        // to scale 1 in both cases; the offset of 30 alone depends on saveOffsets.
        var template = new Template("Row", () => new RectObject("Row").Offset(30).Scaled(2).Inactive());

        var copy = template.InstantiateInParent(_root, saveOffsets);

        Assert.Equal((true, new Vector3(x, 0, 0), Vector3.One), (copy.ActiveInHierarchy, copy.LocalPosition, copy.LocalScale));
        Assert.Equal("Root->Row", copy.GetFullHierarchyName());
        _root.RemoveAllChildren();
        Assert.Empty(_root.Children);
    }

    [Fact]
    public void RectanglesPlacedCornerToCornerDoNotOverlapUntilOneGrows()
    {
        var (left, right) = (_root.Rect("Left").Anchor(Align.TopRight), _root.Rect("Right"));
        left.SetRightTopPosition(Vector2.Zero);
        right.SetLeftTopPosition(Vector2.Zero);
        // The left one's top right corner and the right one's top left corner share a point, so
        // the two have a common edge, which does not count as overlap.
        Assert.False(left.CheckOverlap(right));

        // Growth is about the centre: the left edge moves from 540 to 538 and crosses the shared
        // edge by 2.
        right.SetWidth(104);

        Assert.True(left.CheckOverlap(right));
        Assert.Equal(new Rect(538, 860, 104, 100), right.GetWorldRect(Vector2.One));
    }

    [Theory]
    [InlineData(0, true, 60)]
    [InlineData(0.25f, true, 4)]
    [InlineData(0.25f, false, 0)]
    public void ARepeatingTimerRunsAtMostOnceAFrameOnItsOwnClock(float delay, bool ignoreTimeScale, int runs)
    {
        var (owner, count) = (_root.Get<Canvas>(), 0);
        Time.Scale = 0;
        // The limit of 1000 makes a zero-delay timer that loops within a frame fail rather than
        // hang. Sixty frames are one second, so a delay of 0.25 gives 4 runs.
        var timer = owner.StartBehaviourTimer(delay, repeatable: true, ignoreTimeScale, () => Assert.True(++count < 1000));

        Frames(60);
        owner.StopBehaviourTimer(ref timer);
        // The count must stay the same over these frames, which shows that the timer really
        // stopped.
        Frames(60);

        Assert.Equal(runs, count);
    }

    [Theory]
    [InlineData(0, 40, -50, 0)]
    [InlineData(0, -40, 0, 0.5f)]
    [InlineData(0, 0, 900, 1)]
    [InlineData(90, 25, 50, 0.75f)]
    public void AGradientRunsFromItsSecondColourToItsFirst(float angle, float x, float y, float red)
    {
        UiVertex[] vertices = [new(new Vector2(x, y), Vector2.Zero, Color.White)];

        _root.Rect("Panel").Add(new UIGradient { Color1 = Color.Red, Color2 = Color.Black, Angle = angle }).ModifyMesh(vertices);

        Assert.Equal(red, vertices[0].Color.R, 0.001f);
    }

    [Fact]
    public void AScreenPositionLeadsBackToThePointItShows()
    {
        var camera = new SceneObject("Camera").At(3, 5, -20).AddToScene().Add(new Camera());
        camera.SceneObject.LookAt(Vector3.Zero);
        var point = new Vector3(2, -1, 0);
        var onScreen = camera.WorldToScreenPoint(point);

        Assert.True(Utils.GetWorldPositionFromUI(onScreen, camera).ApproxEq(point));
        // This variant gets no depth, so it can find the point only because the point lies in the
        // plane z = 0.
        Assert.True(Utils.GetWorldPositionFromUIPerspective(onScreen.AsVector2(), camera).ApproxEq(point));
    }

    [Fact]
    public void PhysicsQueriesSeeShapesAndLayersAndAnExplosionPushesOutwards()
    {
        var (near, far) = (Crate(2), Crate(6));

        // The near crate spans 1.5 to 2.5, so a radius of 1.6 touches it though its centre is out
        // of reach. The same query on another layer finds nothing.
        Assert.Equal([near], Utils.PhysicsUtils.SphereCastNonAlloc<RigidBody>(Vector3.Zero, 1.6f, Utils.PhysicsUtils.GetPhysicsLayerMask(0)));
        Assert.Null(Utils.PhysicsUtils.SphereCastNonAlloc<RigidBody>(Vector3.Zero, 1.6f, 1 << PhysicsLayers.Piece));
        var eye = new SceneObject("Eye");
        // Seen from the origin, the near crate hides the far one behind it.
        Assert.Equal((true, false), (eye.IsVisibleFromPoint(near.SceneObject), eye.IsVisibleFromPoint(far.SceneObject)));

        Utils.PhysicsUtils.CreateExplosion(Vector3.Zero, 10, radius: 4, power: 100);
        // The far crate begins at 5.5, beyond the radius of 4, and keeps its zero velocity.
        Assert.Equal((1, 0), (MathF.Round(near.Velocity.X, 3), far.Velocity.X));

        static RigidBody Crate(float x) => new SceneObject("Crate").At(x).With(new RigidBody(), new BoxCollider(Vector3.One)).AddToScene().Get<RigidBody>();
    }

    [Fact]
    public void ARewoundTweenWaitsAtItsStart()
    {
        var mover = new SceneObject("Mover");
        var tween = mover.TweenLocalMoveX(10, 1);
        Seconds(0.5);

        // The null entry must be skipped without stopping the rewind of the tween after it.
        Utils.TweenUtils.RewindAll(null, tween);
        Seconds(0.5);

        Assert.Equal((0, true, false), (mover.Position.X, tween.IsActive(), Utils.TweenUtils.IsNowPlaying(tween)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void SettingsComeFromTheirResourceOrAreCreatedOnce(bool hasResource, int creations)
    {
        Resources.Register(nameof(Settings), () => hasResource ? new Settings() : null);

        Assert.Same(Settings.Instance, Settings.Instance);
        // A loaded resource never runs OnCreate; a missing one runs it once, however often
        // Instance is read.
        Assert.Equal(creations, Settings.Instance.Creations);
    }

    [Fact]
    public void TheScreenshotKeysPauseAndCapture()
    {
        var pictures = (Pictures)Services.Provide<IScreenCapture>(new Pictures());
        _root.Add(new Screenshot());

        Input.Strike(Key.Space);
        Input.Strike(Key.Return);
        Frames(2);

        Assert.Equal(0, Time.Scale);
        // The digits before the extension vary from run to run, so the pattern fixes just the
        // prefix and the screen size.
        Assert.Matches(@"^Screen2_1080x1920_[\d.]+\.png$", Assert.Single(pictures));
    }

    private sealed class Settings : ScriptableSingleton<Settings>
    {
        public int Creations { get; private set; }

        protected override void OnCreate() => Creations++;
    }

    private sealed class Pictures : List<string>, IScreenCapture
    {
        public void SavePicture(string path) => Add(path);
    }
}
