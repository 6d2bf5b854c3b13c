/*
 * While focused, takes typed text, backspace and the keys that end input once a frame in OnUpdate.
 * Text and focus changes both redraw through Show, which alone writes the label, so the caret
 * never gets into Text.
 */
namespace Splinter.Engine.Ui;

/// <summary>A one-line field. A click gives it the keyboard; return, escape or a press elsewhere takes it away.</summary>
public sealed class TextInput : Control
{
    private const string Caret = "|";

    private readonly Label _label;
    private readonly SceneObject? _placeholder;

    /// <param name="label">Shows the text.</param>
    /// <param name="placeholder">Shown while the field is empty and not focused.</param>
    public TextInput(Label label, SceneObject? placeholder = null)
    {
        (_label, _placeholder, PressedScale) = (label, placeholder, 1);
        label.HasTags = false;
    }

    public event Action<string>? Changed;

    /// <summary>Return was pressed.</summary>
    public event Action<string>? Submitted;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus() => SetFocused(true);

    protected override void OnClick() => Focus();

    protected override void OnEnable() => Show();

    /// <summary>
    /// Needs no redraw here: OnEnable calls Show, which then leaves out the caret.
    /// </summary>
    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;

        Text += Input.TypedText;
        // A character outside the basic plane takes two chars, and removing only one would leave a
        // broken half.
        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Input.WentDown(Key.Return) || Input.WentDown(Key.Escape) || Input.Touch?.Phase == TouchPhase.Began)
            SetFocused(false);
        // Focus is dropped before this, so a handler may call Focus to keep typing.
        if (Input.WentDown(Key.Return))
            Submitted?.Invoke(Text);
    }

    private void SetFocused(bool focused)
    {
        IsFocused = focused;
        Show();
    }

    private void Show()
    {
        _label.Text = IsFocused ? Text + Caret : Text;
        // The caret counts towards the length, which hides the placeholder in a focused empty
        // field.
        _placeholder?.SetActive(_label.Text.Length == 0);
    }
}
