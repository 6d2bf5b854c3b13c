/*
 * Checks what the UI draws by building a draw list and measuring its vertices, and how pictures
 * are stored by acting as the list's atlas itself. The list calls back into this class to add,
 * write and remove pages, and the recorded writes show which areas were rasterised and are still
 * held. Tests alter the UI tree, build again and compare either the vertices or the recorded
 * writes.
 */
using SkiaSharp;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Splinter.Engine.Tests;

public sealed class DrawingTests : UiTest, IAtlasPages
{
    private readonly UiDrawList _list;
    private readonly List<(int Page, Rect Area)> _writes = [];
    private int _pageCount;

    /// <summary>
    /// Done in a constructor because a field initializer can't refer to this instance.
    /// </summary>
    public DrawingTests() => _list = new UiDrawList(this);

    /// <summary>
    /// Page numbers count up from 0 and are not reused after a removal.
    /// </summary>
    int IAtlasPages.Add(int width, int height) => _pageCount++;

    /// <summary>
    /// Forgetting a removed page's writes keeps the list equal to what the atlas still holds.
    /// </summary>
    void IAtlasPages.Remove(int page) => _writes.RemoveAll(write => write.Page == page);

    void IAtlasPages.Write(int page, int x, int y, int width, int height, ReadOnlySpan<byte> pixels) =>
        _writes.Add((page, new Rect(x, y, width, height)));

    [Fact]
    public void LargePicturesThatLeftTheScreenGiveTheirMemoryBackAndTheRestStay()
    {
        var wallpapers = Enumerable.Range(0, 6).Select(_ => Root.Rect("Wallpaper", new Image(Square(0))).Stretch()).ToList();
        var icon = Root.Rect("Icon", new Image(Square(0)));
        Draw();
        // Writes follow drawing order here, so the first belongs to the wallpaper that stays
        // visible and the last to the icon.
        var (shown, small) = (_writes[0], _writes[^1]);

        foreach (var hidden in wallpapers.Skip(1).Append(icon))
            hidden.Inactive();
        for (var frame = 0; frame < 100; frame++)
            Draw();

        // The five hidden wallpapers lose their pages, the hidden icon keeps its small area, and
        // the visible wallpaper is not written a second time.
        Assert.Equal([shown, small], _writes);
    }

    [Fact]
    public void GroupsMultiplyAlphaAndADeadButtonGreysAllUnderIt()
    {
        var button = Root.Rect("Outer", new CanvasGroup { Alpha = 0.5f }).Rect("Button", new CanvasGroup { Alpha = 0.5f }).Button();
        button.SceneObject.Rect("Icon").Image(Color.Red);
        button.Interactable = false;

        // The groups multiply to 0.5 × 0.5 = 0.25, and red is scaled by that alpha too because the
        // colours are premultiplied.
        Assert.All(Draw(), vertex => Assert.Equal((new Vector4(0.25f, 0, 0, 0.25f), 1), (vertex.Color, vertex.Grey)));
        // Guards the check above, which would also pass on an empty array: one icon must give one
        // quad.
        Assert.Equal(4, Draw().Length);
    }

    [Fact]
    public void AHeldButtonIsDrawnSmallerButKeepsItsScaleAndItsReach()
    {
        var face = Root.Rect("Button").Image(Color.White);
        var clicks = 0;
        face.SceneObject.Add(new Button()).Clicked += () => clicks++;

        // A point 49 from the middle lies inside the full half-width of 50 but outside the 46.5 of
        // the shrunken face, so the click counts only if the reach is unchanged.
        Hold(Middle + new Vector2(49));
        Seconds(0.2);
        Assert.Equal(93 * 93, Area(Draw()), 1.0);
        Assert.Equal(Vector3.One, face.SceneObject.LocalScale);

        Release();
        Seconds(0.2);
        Assert.Equal((100 * 100, 1), (Area(Draw()), clicks));
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0, 0.25f, -40, 0)]
    [InlineData(FillMethod.RightToLeft, 20, 0.75f, 40, 0)]
    [InlineData(FillMethod.TopToBottom, 20, 0.1f, 0, 40)]
    [InlineData(FillMethod.Clockwise, 0, 0.375f, 40, 40)]
    [InlineData(FillMethod.CounterClockwise, 0, 0.25f, -40, 40)]
    public void AFillCoversItsShareFromItsSide(FillMethod fill, float border, float amount, float x, float y)
    {
        Root.Rect("Bar", new Image(Square(border)) { Fill = fill, FillAmount = amount });

        var vertices = Draw();

        Assert.Equal(100 * 100 * amount, Area(vertices), 1.0);
        var center = vertices.Aggregate(Vector2.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Length;
        // The filled part must lean towards the given direction, with y pointing up; three eighths
        // clockwise from the top, for instance, leans up and right.
        Assert.True(Vector2.Dot(center - Middle, new Vector2(x, y)) > 0);
    }

    [Fact]
    public void PicturesAreRasterisedOnceForAWindowSizeAndNeverShareTexels()
    {
        var sprite = Square();
        var picture = Root.Rect("Picture", new Image(sprite)).Size(1000);
        Root.Rect("Text").Size(1000, 100).Add(new Label("The quick brown fox") { OutlineWidth = 4 });
        // Adds 28 differently shaped pictures, enough to spill onto a second page.
        for (var size = 20; size < 1000; size += 35)
            Root.Rect("Other", new Image(Square())).Size(1000 - size, size);
        _list.Build(1);
        Assert.Contains(_writes, write => write.Page > 0);
        // Each area may overlap only itself, so exactly one match is expected.
        Assert.All(_writes, write => Assert.Single(_writes, other => other.Page == write.Page && other.Area.Overlaps(write.Area)));
        var (count, first) = (_writes.Count, _writes[0]);

        // Scaling and moving leave the picture's own size alone, so its existing raster has to
        // serve.
        picture.Scaled(1.2f).Offset(13, 7);
        _list.Build(1);
        Assert.Equal(count, _writes.Count);

        sprite.Repaint();
        _list.Build(1);
        // A repaint writes once more to the same page and area, without taking new space.
        Assert.Equal([first], _writes[count..]);

        _list.Build(0.5f);
        Assert.Equal(first.Area.Width / 2, _writes[count + 1].Area.Width, 2.0);
    }

    [Fact]
    public void AWorldCanvasFollowsItsPointShrinksWithDistanceAndHidesBehindTheCamera()
    {
        var camera = new SceneObject("Camera").AddToScene().Add(new Camera());
        var post = new SceneObject("Post").At(2, 3, 20).Turned(y: 90).AddToScene();
        post.Rect("Sign", new WorldCanvas()).Image(Color.White);

        var near = Draw();
        Assert.True(Vector2.Distance(camera.WorldToScreenPoint(post.Position).AsVector2(), (near[0].Position + near[2].Position) / 2) < 0.1f);
        post.At(z: 40);
        // Twice the depth halves both sides, leaving a quarter of the area.
        Assert.Equal(Area(near) / 4, Area(Draw()), 1.0);
        post.At(z: -20);
        Assert.Empty(Draw());
    }

    [Fact]
    public void ATriggerPlaysItsClipAtTheAnimatorsSpeedAndEndsItOnce()
    {
        var (pose, endings) = (-1f, 0);
        var animator = Root.Add(new Animator(new AnimationClip("open", 1, time => pose = time) { Ended = () => endings++ }) { Speed = 2 });
        Frames();

        animator.SetTrigger("open");
        // The first pose is applied by the trigger itself, with no frame in between; the initial
        // -1 makes that visible.
        Assert.Equal(0, pose);
        Seconds(0.25);
        // A quarter second at speed 2 is half of the one-second clip.
        Assert.Equal(0.5, pose, 0.001);
        Seconds(1);

        Assert.Equal((1, 1, false), (pose, endings, animator.IsPlaying("open")));
    }

    /// <summary>
    /// Each call makes a new sprite, so pictures built from separate calls don't share a raster.
    /// </summary>
    private static Sprite Square(float border = 0) =>
        new("Square", new Vector2(64), canvas => canvas.DrawColor(SKColors.White)) { Slices = new Insets(border) };

    private static float Area(ScreenVertex[] vertices) => vertices.Chunk(4).Sum(quad =>
    {
        // Half the cross product of the diagonals is a quad's area, provided its corners come in
        // order around the edge. It also holds for a quad collapsed to a triangle, as radial fills
        // may need.
        var (one, other) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        return MathF.Abs(one.X * other.Y - one.Y * other.X) / 2;
    });

    private ScreenVertex[] Draw()
    {
        _list.Build(0.5f);
        // Copies the vertices, so an earlier result can still be compared after the list is built
        // again.
        return _list.Vertices.ToArray();
    }
}
