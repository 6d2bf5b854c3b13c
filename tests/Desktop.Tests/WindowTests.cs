/*
 * Drives a real game window with clicks and resizes sent through the display, and judges it by its
 * saved pictures, its viewport and its count of meshes. The constructor sets up one scene for each
 * test: a camera, a drawn lawn, an undrawn floor to land on, and a log. Tests advance the game
 * with the host's Frames, Seconds and Until, and draw or feed the window themselves where the
 * order matters. Picture reads back what the window shows, and PixelAt finds the pixel of a point
 * in the world.
 */
using Corvid.Splinter.Components;
using SkiaSharp;
using Splinter.Content;
using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;
using Splinter.Engine.Ui;
using Splinter.Soak;

namespace Splinter.Desktop.Tests;

/// <summary>A real window on the display that test.sh provides, showing a log above a lawn.</summary>
public sealed class WindowTests : TestHost
{
    private readonly TempFolder _folder = new();
    private readonly GameWindow _window;
    private readonly SceneObject _scene = new("Scene");
    private readonly Camera _camera;
    private readonly SliceObject _log;

    public WindowTests()
    {
        _window = new GameWindow(height: 640);
        _camera = _scene.Child("Camera").At(-14, 20, 16).Add(new Camera());
        _camera.SceneObject.LookAt(Vector3.Zero);
        _scene.Child("Lawn", new MeshRenderer(Shapes.Tile(200, 200, 0x8CCB5E).ToMesh()) { IsStatic = true, CastsShadow = false });
        // The lawn is only drawn and this box only collides. It is 2 high around y -1, so its top
        // is at y 0.
        _scene.Child("Floor", new BoxCollider(new Vector3(60, 2, 60))).At(y: -1).Layer = PhysicsLayers.Piece;
        _log = _scene.Child("Log", TimberArt.Regular(2)).At(-3, 4).Add(new SliceObject());
        _scene.AddToScene();
    }

    [Fact]
    public void ARealClickOnAButtonSlicesALitLogWhosePieceFalls()
    {
        var canvas = Canvas.Root("Hud", CanvasOrder.Game);
        var face = canvas.Rect("Cut").Size(500, 200).Offset(-200, -780);
        face.Image(Color.Blue).Catching();
        face.Rect("Text").Stretch(0).Label("Cut", 120);
        SceneObject? piece = null;
        // The plane is x = -2 in the world, so the negative half is the part of the log with x
        // below -2. A plane that misses leaves the piece null.
        face.Button().Clicked += () => piece = _log.Slice(new Plane(Vector3.UnitX, 2))?.Negative;
        canvas.AddToScene();
        Frames();

        using (var before = Picture())
        {
            var (sunny, shadow) = (PixelAt(before, new Vector3(0, 0, 6)), PixelAt(before, ShadowOf(new Vector3(0, 4, 0))));
            // The lawn's colour has a green of 0xCB = 203, so this range means full sunlight; the
            // shadow must be at least 30 darker without being black.
            Assert.InRange(sunny.Green, 190, 215);
            Assert.InRange(shadow.Green, 110, sunny.Green - 30);
            // The lawn is greener than it is red, so a point that missed the log and showed grass
            // would fail.
            Assert.True(PixelAt(before, new Vector3(2, 4, 0)) is var bark && bark.Red > bark.Green);
            Assert.Contains(SKColors.Blue, before.Pixels);
            Assert.Contains(SKColors.White, before.Pixels);
        }

        // Press and release both arrive before the next frame.
        Assert.True(Xdotool.Click(UiQuery.CenterOf(face), windowHeight: 640));
        // The click comes through the display in its own time, so the window is drawn and fed
        // again until the button has answered or three seconds are over.
        Until(() =>
        {
            _window.Draw();
            _window.FeedInput();
            return piece is not null;
        }, seconds: 3);

        Assert.NotNull(piece);
        piece.Get<SliceObject>().BreakOff();
        Seconds(2);
        var landed = piece.TransformPoint(piece.Get<MeshRenderer>().Mesh.Bounds.Center);
        // The log hung at y 4 and the floor's top is y 0, so this height means that the piece came
        // down and lies on the floor, not in it.
        Assert.InRange(landed.Y, 0.3f, 0.9f);
        using var after = Picture();
        Assert.True(PixelAt(after, landed) is var wood && wood.Red > wood.Green);
    }

    /// <summary>
    /// Windows answers 0 where it keeps the window's procedure as it was; here that answer is stood in for, since no
    /// Windows runs under this display. The listener then says it hears nothing, and the button is read at each frame.
    /// </summary>
    [Fact]
    public void AWindowWhoseProcedureCannotBeReplacedHasItsButtonReadAtEachFrame()
    {
        List<nint> offered = [];
        // Makes an answer to the request to replace the procedure: it notes the procedure offered
        // and returns a fixed previous one, 1 for success and 0 for refusal.
        Func<nint, nint> Answering(nint previous) => procedure =>
        {
            offered.Add(procedure);
            return previous;
        };

        Assert.True(Win32Messages.TryListen(Answering(1)));
        var heard = Win32Messages.TryListen(Answering(0));
        Assert.False(heard);
        Assert.DoesNotContain(0, offered);

        var input = new WindowInput(hearsEveryClick: heard);
        bool IsHeldAfterAFrame()
        {
            _window.Draw();
            // Emptied after the draw and before the feed, so that a press can reach the input only
            // through the button's state, not through a queued event.
            ButtonEvents.Queue.Clear();
            input.Feed(_window.Viewport);
            Frames();
            return Input.Touch is not null;
        }

        try
        {
            // The middle of a window 360 wide and 640 high. The button stays down, since a state
            // read once a frame could miss a quick click.
            Assert.True(Xdotool.OnWindow("mousemove --window %1 180 320 mousedown 1"));
            Assert.True(SpinWait.SpinUntil(IsHeldAfterAFrame, TimeSpan.FromSeconds(5)));
        }
        finally
        {
            // Released even when the check fails, or the display's button would stay down for the
            // tests that follow.
            Xdotool.OnWindow("mouseup 1");
        }

        Assert.True(SpinWait.SpinUntil(() => !IsHeldAfterAFrame(), TimeSpan.FromSeconds(5)));
    }

    /// <summary>
    /// Each change is pictured twice, first as patched onto the last picture and then after a full
    /// repaint. The changes build on each other, so their order matters.
    /// </summary>
    [Fact]
    public void RepaintingOnlyWhatChangedLeavesNoTraces()
    {
        var crate = _scene.Child("Crate", new MeshRenderer(Shapes.Box(1, 1, 1, 0xEE5A43).ToMesh()) { IsStatic = true }).At(-4, 3, 6);
        Action[] changes =
        [
            () => _log.SceneObject.At(-3, 7, -4),
            () => crate.Get<MeshRenderer>().OwnMaterial().Color = Color.Blue,
            () => crate.SetActive(false),
            () => EffectArt.HardCutting.Instantiate(new Vector3(-5, 2, 5), Quaternion.Identity),
            () => Seconds(2),
        ];
        _window.Draw();
        foreach (var change in changes)
        {
            change();
            Frames(10);
            using var patched = Picture();

            // Any move of the camera repaints everything.
            var eye = _camera.SceneObject.Position;
            _camera.SceneObject.Position += Vector3.One;
            _window.Draw();
            // The camera must be back at the same place, or the two pictures would show different
            // views. No frame of the game runs in between, so even flying particles stand still
            // and the bytes can be compared exactly.
            _camera.SceneObject.Position = eye;
            using var fresh = Picture();
            Assert.True(patched.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));
        }
    }

    [Fact]
    public void ADisposedMeshLeavesTheGraphicsCard()
    {
        var crate = _scene.Child("Crate").Add(new MeshRenderer(Shapes.Box(1, 1, 1, Color.White).ToMesh()));
        _window.Draw();
        // The lawn, the log and the crate; the floor has no mesh.
        Assert.Equal(3, _window.MeshCount);

        // The object goes first, so that nothing in the scene still draws the mesh when it is
        // disposed. The count is read after another draw.
        crate.SceneObject.DestroyNow();
        crate.Mesh.Dispose();
        _window.Draw();
        Assert.Equal(2, _window.MeshCount);
    }

    [Fact]
    public void AResizedWindowKeepsTheScreensShapeBetweenBars()
    {
        _window.Draw();
        Assert.True(Xdotool.OnWindow("windowsize --sync %1 700 480"));
        _window.Draw();
        _window.Draw();

        // The full height of 480 allows a width of 480 * 9 / 16 = 270, which leaves bars of (700 -
        // 270) / 2 = 215 on either side.
        Assert.Equal(new Viewport(215, 0, 270, 480), _window.Viewport);
        // One window pixel is 1920 / 480 = 4 screen units, so the middle of the top left pixel
        // lies 2 units in from the left and 2 below the top, with y counted upwards.
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 1918), _window.Viewport.ToScreen(new Vector2(215, 0))), tolerance: 0.01);
        using var picture = Picture();
        // The picture's columns run from 215 to 484; their neighbours 214 and 485 already belong
        // to the dark bars.
        Assert.Equal([false, true, true, false], new[] { 214, 215, 484, 485 }.Select(x => picture.GetPixel(x, 470).Green > 150));
    }

    public override void Dispose()
    {
        _window.Dispose();
        _folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Follows the sunlight through the point down to y 0. With a sun towards (1, 2, 0), the point
    /// (0, 4, 0) moves by twice that and lands at (-2, 0, 0).
    /// </summary>
    private static Vector3 ShadowOf(Vector3 point) => point - Lighting.Sunny.ToSun * (point.Y / Lighting.Sunny.ToSun.Y);

    /// <summary>
    /// Every call overwrites the same file, but the decoded bitmap no longer needs it, so two
    /// pictures can be held at once. The caller disposes the bitmap.
    /// </summary>
    private SKBitmap Picture()
    {
        _window.SavePicture(_folder["picture.png"]);
        return SKBitmap.Decode(_folder["picture.png"]);
    }

    /// <summary>
    /// Scales screen units to the picture and turns y over, as rows count from the top: at a height
    /// of 640, the screen point (540, 1440) becomes (180, 480) and is read at row 160.
    /// </summary>
    private SKColor PixelAt(SKBitmap picture, Vector3 world)
    {
        var point = _camera.WorldToScreenPoint(world) * picture.Height / Screen.Height;
        return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
    }
}
