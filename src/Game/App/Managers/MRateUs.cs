using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.AppManagers;

/// <summary>Joins those who decide to ask for a rating to the screen that asks.</summary>
public sealed class MRateUs : Manager<MRateUs>
{
    public Command RateUs { get; } = new();

    protected override Task ManagerInitialization()
    {
        RateUs.Subscribe(_ => OnRateUs()).AddTo(LifetimeDisposables);
        return Task.CompletedTask;
    }

    private static void OnRateUs() => M.Gui.Show<RateUsScreen>(DisplayMode.DialogAddFront);
}
