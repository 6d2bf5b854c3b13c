/*
 * UiTree flattens the canvases registered with it into one list of elements, back to front, which
 * drawing reads forwards and hit testing backwards. Flatten first rebuilds the layouts waiting in
 * the queue, then walks each root canvas depth first, handing inherited state down, and sorts only
 * if canvas orders require it. The list and the catchers-only switch are shared by the whole walk,
 * so one Flatten has to end before another begins. Constructing the tree also hooks pointer
 * dispatch and a layout rebuild into the game loop.
 */
using System.Runtime.InteropServices;

namespace Splinter.Engine.Ui;

/// <summary>A graphic with all that it inherits from the objects above it.</summary>
internal readonly record struct UiElement(Graphic Graphic, UiTree.Inherited State, int Sequence)
{
    public Matrix3x2 ToScreen => State.ToScreen(Graphic.SceneObject);

    public Rect Bounds => Graphic.RectObject.Rect.Transformed(ToScreen);

    public bool Covers(Vector2 point) => State.Clip.Contains(point) && Graphic.Covers(ToScreen, point);
}

/// <summary>The running game's interface, flattened on demand into the one order that both drawing and hit testing follow.</summary>
internal sealed class UiTree
{
    /// <summary>
    /// The sequence settles ties because the span's sort is not stable; without it, graphics of
    /// equal order could swap places.
    /// </summary>
    private static readonly Comparison<UiElement> BackToFront = (a, b) =>
        a.State.Order != b.State.Order ? a.State.Order.CompareTo(b.State.Order) : a.Sequence.CompareTo(b.Sequence);

    private readonly List<Canvas> _canvases = [];
    private readonly List<UiElement> _elements = [];
    private readonly Queue<LayoutGroup> _dirtyLayouts = new();
    private bool _catchersOnly;

    public UiTree()
    {
        Loop.Every(Phase.Input, new PointerDispatcher().Dispatch);
        Loop.Every(Phase.Present, RebuildLayouts);
    }

    public static UiTree Current => PerGame<UiTree>.Instance;

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Schedule(LayoutGroup layout) => _dirtyLayouts.Enqueue(layout);

    /// <summary>Back to front; valid until the next call.</summary>
    public ReadOnlySpan<UiElement> Flatten(bool catchersOnly = false)
    {
        RebuildLayouts();
        _elements.Clear();
        _catchersOnly = catchersOnly;
        foreach (var canvas in _canvases)
        {
            // A canvas below another is left to the walk of the outer one, or its graphics would
            // be listed twice.
            if (canvas.SceneObject.Parent?.FindInParents<Canvas>() is null && canvas.TryProject(out var projection))
                Walk(canvas.SceneObject, new Inherited { Order = canvas.SortingOrder, Projection = projection });
        }

        var elements = CollectionsMarshal.AsSpan(_elements);
        // One sort puts every later pair in order, so it runs at most once. Orders 0, 5, 0 fail at
        // the third element and become sequences 0, 2, 1.
        for (var i = 1; i < elements.Length; i++)
        {
            if (elements[i].State.Order < elements[i - 1].State.Order)
                elements.Sort(BackToFront);
        }

        return elements;
    }

    private void RebuildLayouts()
    {
        // A layout scheduled by another's rebuild joins the queue and is handled in the same loop.
        while (_dirtyLayouts.TryDequeue(out var layout))
            layout.RebuildIfDirty();
    }

    /// <summary>
    /// The state is a struct passed by value, so changes made here reach this node's graphic and
    /// its children but not its siblings.
    /// </summary>
    private void Walk(SceneObject node, Inherited state)
    {
        Graphic? graphic = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                // Has to precede the general case: a disabled canvas drops its whole subtree, any
                // other disabled component only itself.
                case Canvas { Enabled: false }:
                    return;
                case { Enabled: false }:
                    break;
                case Graphic found:
                    graphic ??= found;
                    break;
                case Canvas { OverrideSorting: true } canvas:
                    state.Order = canvas.SortingOrder;
                    break;
                // Drops the subtree for hit testing only, so the pointer reaches what lies behind
                // while drawing still shows it.
                case CanvasGroup { CatchesPointer: false } when _catchersOnly:
                    return;
                case CanvasGroup group:
                    state.Alpha *= group.Alpha;
                    break;
                case ClipMask or ScrollView when node is RectObject clip:
                    // Clips only ever narrow on the way down, and this one also applies to the
                    // node's own graphic.
                    state.Clip = state.Clip.Intersection(clip.Rect.Transformed(state.ToScreen(clip)));
                    break;
                case Control control when !_catchersOnly:
                    // Assigned rather than combined, so the nearest control decides, even inside a
                    // grey one.
                    state.IsGrey = control is { Interactable: false, GreysOut: true };
                    // Scales about the control's centre on the screen: at 0.9 and centre x 100, a
                    // point at 120 is drawn at 118.
                    if (control.DrawnScale != 1)
                        state.Dip *= Matrix3x2.CreateScale(control.DrawnScale, Vector2.Transform(control.RectObject.Rect.Center, state.ToScreen(node)));
                    break;
            }
        }

        if (graphic is not null && (graphic.CatchesPointer || !_catchersOnly))
            _elements.Add(new UiElement(graphic, state, _elements.Count));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
                Walk(node.Children[i], state);
        }
    }

    /// <summary>
    /// Create it with new: a default value would skip the initialisers and leave alpha at 0 and the
    /// clip empty.
    /// </summary>
    internal struct Inherited()
    {
        public int Order;
        public float Alpha = 1;
        public bool IsGrey;
        public Rect Clip = new(0, 0, Screen.Width, Screen.Height);
        public Matrix4x4 Projection;

        /// <summary>Shrinks pressed controls for drawing only, so that it disturbs neither hit testing nor tweens of their scale.</summary>
        public Matrix3x2 Dip = Matrix3x2.Identity;

        public readonly Matrix3x2 ToScreen(SceneObject node) => (node.WorldMatrix * Projection).Flattened();
    }
}
