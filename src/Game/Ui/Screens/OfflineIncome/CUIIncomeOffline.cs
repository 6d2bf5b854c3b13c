using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The window that offers what the sawmill earned while the game was closed.</summary>
public sealed class CUIIncomeOffline : EntityComponent<CUIIncomeOffline>
{
    public required SceneObject Background { get; init; }
    public required SceneObject Window { get; init; }

    /// <summary>The dim behind the window, within <see cref="Background"/>.</summary>
    public required CanvasGroup Dim { get; init; }
    public required Label TextReward { get; init; }
    public required Label TextNormalButton { get; init; }
    public required Label TextGetReward { get; init; }
    public required Button ButtonNormal { get; init; }
    public required CAdvertisingOfflineIncomeButton AdvertisingOfflineIncomeButton { get; init; }

    public long Income { get; set; }

    public void Show()
    {
        Dim.Alpha = 1;
        Background.SetActive(true);
        Window.GrowFromNothing();
    }

    public void Hide()
    {
        AdvertisingOfflineIncomeButton.Hide();
        Background.SetActive(false);
    }

    public Tween HideAnimation()
    {
        // A claim can come while the window still grows.
        Window.KillTweens();
        Dim.FadeWithShrink();
        return Window.ShrinkAway().OnComplete(Hide);
    }

    protected override void OnComponentCreation()
    {
        AdvertisingOfflineIncomeButton.Placement = "offlineincome_reward";
        TextGetReward.Text = OfflineIncomeConst.GetX1;
    }
}
