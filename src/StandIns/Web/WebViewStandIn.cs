/*
 * Draws local text pages on a canvas of its own in place of an embedded browser. The constructor
 * builds the frame and the viewport, and the owner then adds a toolbar, sets the frame, loads an
 * address and shows the canvas. ShowToolbar must come before Load for the address to appear in the
 * bar, and SetFrame too, because the lines are measured while they are laid out. Escape and the
 * toolbar's button both end in RequestClose, where a listener may refuse; destroying the component
 * takes the canvas with it.
 */
using HalcyonSDK.Plugins;
using Splinter.Engine.Ui;

namespace Splinter.StandIns;

internal sealed class WebViewFactoryStandIn : IWebViewFactory
{
    // Zooming takes two fingers, which a mouse does not have.
    public IEmbeddedWebView Create(SceneObject owner, bool allowsZoom) => owner.Add(new WebViewStandIn());
}

/// <summary>
/// Shows the local page that a placeholder address names by its path: "pages/privacy.txt" for ".../privacy". A page's first
/// line is its title, a line that starts with "# " a heading, and any other a paragraph.
/// </summary>
internal sealed class WebViewStandIn : Component, IEmbeddedWebView
{
    private const float ToolbarHeight = 150;
    private const float Margin = 72;
    private const string HeadingMark = "# ";

    private readonly RectObject _canvas = Canvas.Root("WebView", CanvasOrder.WebView);
    private readonly RectObject _frame;
    private readonly RectObject _viewport;
    /// <summary>
    /// Null until ShowToolbar has run; Load then leaves the address out.
    /// </summary>
    private Label? _address;

    public WebViewStandIn()
    {
        _frame = _canvas.Rect("Frame").Anchor(Align.BottomLeft);
        _frame.Image(Color.Hex(0xFAFBFD)).Catching();
        // The bar's height stays free at the top even if no toolbar is shown, and the mask keeps
        // scrolled lines from being drawn over it.
        _viewport = _frame.Rect("Viewport", new ClipMask()).Stretch(top: ToolbarHeight);
        _viewport.Image(Color.Clear).Catching();
    }

    public event Func<bool>? OnShouldClose;
    public event Action<int, string>? OnLoadingError;

    public void ShowToolbar(WebViewToolbar toolbar)
    {
        var bar = _frame.Rect("Toolbar").Band(Align.Top, ToolbarHeight);
        bar.Image(toolbar.BackgroundColor);
        bar.Rect("Rule").Band(Align.Bottom, 4).Image(Color.Hex(0xD5DAE3));

        var field = bar.Rect("Address").Stretch(left: 40, top: 32, right: 270, bottom: 34);
        field.Image("ui/rounded", SystemLook.Wash);
        _address = field.Rect("Text").Stretch(left: 32, right: 24).Body("", 34, SystemLook.SoftInk, Align.Left);

        var done = bar.Rect("Close").Anchor(Align.Right).Size(260, ToolbarHeight);
        done.Button().Clicked += RequestClose;
        done.Rect("Caption").Stretch().Title(toolbar.DoneButtonText, 46, toolbar.ButtonTextColor);
    }

    public void SetFrame(Rect frame) => _frame.Offset(frame.X, frame.Y).Size(frame.Width, frame.Height);

    public void Load(string url)
    {
        Traffic.Record("WebView", "Load", ("url", url));
        _address?.Text = url;
        var page = Uri.TryCreate(url, UriKind.Absolute, out var address) && UrlOpener.IsPlaceholder(address)
            ? Assets.FindText($"pages/{address.Segments[^1]}.txt")
            : null;
        // The substitute text follows the page format, so its first line becomes the title.
        LayOut(page ?? $"Page not available\n{Application.ProductName} never uses the network, and has no local copy of this page.");
        // Handed to Later, not raised here, so that the caller is not called back in the middle of
        // its own Load.
        if (page is null)
            Later.Run(() => OnLoadingError?.Invoke(404, "Not found"));
    }

    public void Show() => _canvas.Present();

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.Escape))
            RequestClose();
    }

    protected override void OnDestroy() => _canvas.Destroy();

    private void LayOut(string page)
    {
        // The height is 0 for now, as it is known only once each line has been measured.
        var content = _viewport.Rect("Page").Band(Align.Top, 0);
        // Blank lines vanish and trimming also takes off a '\r', so index 0 is the first line with
        // text.
        var lines = page.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var y = Margin;
        foreach (var (index, line) in lines.Index())
        {
            var isHeading = line.StartsWith(HeadingMark, StringComparison.Ordinal);
            y += isHeading ? 34 : 0;
            // The line gets a whole screen's height for a start, so that wrapped text has room to
            // be measured; the rectangle then shrinks to fit. y counts downwards from the top,
            // hence the minus.
            var rect = content.Rect("Line").Band(Align.Top, Screen.Height, Margin).Offset(y: -y);
            var label = index == 0 ? rect.Title(line, 84, SystemLook.Ink, Align.TopLeft)
                : isHeading ? rect.Title(line[HeadingMark.Length..], 48, SystemLook.Accent, Align.TopLeft)
                : rect.Body(line, 38, SystemLook.Ink);
            var height = MathF.Ceiling(label.TextSize.Y);
            // The width is relative to the parent's: -144 leaves 72 free on either side.
            rect.Size(-2 * Margin, height);
            // 14 separates lines, and a heading adds 34 before itself, so 48 lie between a
            // paragraph and the heading after it.
            y += height + 14;
        }

        // At least as tall as the viewport, so a short page still fills it.
        content.Size(0, Math.Max(y + Margin, _viewport.Rect.Height));
        _viewport.Add(new ScrollView(content));
    }

    private void RequestClose()
    {
        // With no listener the view closes. With several, the answer of the last one counts, as
        // for any delegate that returns a value.
        if (OnShouldClose?.Invoke() ?? true)
            DestroyComponent();
    }
}
