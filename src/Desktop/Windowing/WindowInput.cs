using Raylib_cs;

namespace Splinter.Desktop;

/// <summary>Passes the window's mouse and keyboard on to <see cref="Input"/>.</summary>
/// <param name="hearsEveryClick">
/// Whether <see cref="ButtonEvents"/> hears the window; if not, the button's state is read at each frame.
/// </param>
internal sealed class WindowInput(bool hearsEveryClick)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.Enter] = Key.Return,
        [KeyboardKey.KpEnter] = Key.Return,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Escape] = Key.Escape,
    };

    private bool _isDown;

    public void Feed(Viewport viewport)
    {
        while (ButtonEvents.Queue.TryDequeue(out var button))
            SetButton(button.IsPress, viewport.ToScreen(button.Pixel));

        var pointer = viewport.ToScreen(Raylib.GetMousePosition());
        if (!hearsEveryClick)
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), pointer);
        Input.Move(pointer);

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.Scroll(notches);
        while (Raylib.GetCharPressed() is not 0 and var character)
            Input.Type(char.ConvertFromUtf32(character));
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            if (Keys.TryGetValue((KeyboardKey)pressed, out var key))
                Input.Strike(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Input.Strike(Key.Backspace);
    }

    private void SetButton(bool isDown, Vector2 position)
    {
        // A press on the bars beside the screen is no touch.
        if (isDown == _isDown || (isDown && !Screen.SafeArea.Contains(position)))
            return;

        _isDown = isDown;
        Input.Move(position);
        if (isDown)
            Input.Press();
        else
            Input.Release();
    }
}
