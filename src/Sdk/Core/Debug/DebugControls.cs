using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>A switch that is green while on and red while off.</summary>
public sealed class ToggleButton(Button button) : Component
{
    public event Action<bool>? OnToggled;

    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Recolor();
            OnToggled?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        Recolor();
        button.Clicked += () => IsEnabled = !IsEnabled;
    }

    private void Recolor() => button.Image.Color = IsEnabled ? Color.Green : Color.Red;
}

/// <summary>A row of tabs, of which the one pressed last looks selected.</summary>
public sealed class ButtonsComponent(IReadOnlyList<Button> buttons, Sprite normal, Sprite selected) : Component
{
    public void OnClick(int value) => Select(buttons[value]);

    public void Select(Button chosen)
    {
        foreach (var button in buttons)
            button.Image.Sprite = button == chosen ? selected : normal;
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked += () => OnClick(index);
    }
}

/// <summary>Marks the tab that its row begins with.</summary>
public sealed class SelectButton : Component
{
    protected override void OnStart() => SceneObject.FindInParents<ButtonsComponent>()?.Select(SceneObject.Get<Button>());
}

/// <summary>Lets the button on its object destroy <paramref name="target"/>, or else itself.</summary>
public sealed class DestroyButton(SceneObject? target = null) : Component
{
    protected override void OnCreate() => SceneObject.Get<Button>().Clicked += (target ?? SceneObject).Destroy;
}

/// <summary>Makes the cells of the grid on its object as wide as <paramref name="rectTransform"/>.</summary>
public sealed class GridLayoutComponent(RectObject rectTransform) : Component
{
    private const float CellHeight = 150;

    protected override void OnStart() => SceneObject.Get<GridLayout>().CellSize = new Vector2(rectTransform.Rect.Width, CellHeight);
}
