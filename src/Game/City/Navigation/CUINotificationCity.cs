using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The four buttons that lead between the sawmill, the map and a city.</summary>
public sealed class CUINotificationCity : EntityComponent<CUINotificationCity>
{
    /// <summary>From the sawmill to the map.</summary>
    public required Button NotificationMapButton { get; init; }

    /// <summary>Back to the sawmill.</summary>
    public required Button NotificationWorldButton { get; init; }

    /// <summary>From the map into the current city.</summary>
    public required Button NotificationCityButton { get; init; }

    /// <summary>From a city back to the map.</summary>
    public required Button NotificationBackMap { get; init; }

    /// <summary>Shown while there are bars enough to build with.</summary>
    public required SceneObject Mark { get; init; }

    public ReactiveProperty<bool> IsWorldButtonActive { get; } = new();

    /// <summary>The changes of view under way. The buttons ignore clicks until there is none.</summary>
    public int RunningSequences { get; set; }

    public Tween ShowNotificationMapButton() => NotificationMapButton.SceneObject.SlideIn(-HudMotion.ButtonReach);

    public Tween HideNotificationMapButton() => NotificationMapButton.SceneObject.SlideOut();

    public Tween ShowNotificationWorldButton() =>
        NotificationWorldButton.SceneObject.SlideIn(-HudMotion.ButtonReach).OnComplete(() => IsWorldButtonActive.Value = true);

    public Tween HideNotificationWorldButton() => NotificationWorldButton.SceneObject.SlideOut().OnComplete(() => IsWorldButtonActive.Value = false);

    public Tween ShowGoToCityCityButton() => NotificationCityButton.SceneObject.SlideIn(HudMotion.ButtonReach);

    public Tween HideGoToCityButton() => NotificationCityButton.SceneObject.SlideOut();

    public Tween ShowNotificationBackMapButton() => NotificationBackMap.SceneObject.SlideIn(HudMotion.ButtonReach);

    public Tween HideNotificationBackMapButton() => NotificationBackMap.SceneObject.SlideOut();

    protected override void OnComponentCreation()
    {
        HideNotificationMapButton();
        HideNotificationWorldButton();
        HideNotificationBackMapButton();
        HideGoToCityButton();
    }
}
