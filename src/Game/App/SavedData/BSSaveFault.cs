using Corvid.Modules.UIKit;

namespace Corvid.Splinter.Systems;

/// <summary>Tells the player on screen when the progress stops reaching the disk, once for each spell of failures.</summary>
[RegisterAutomatically]
public sealed class BSSaveFault : BaseSystem
{
    public const string Text = "Your progress cannot be saved. The game keeps trying.";

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MGui>();
        Prefs.WriteFailed += Tell;
        Disposable.Create(() => Prefs.WriteFailed -= Tell).AddTo(LifetimeDisposables);

        // A write can fail before the systems start: the first flush comes with loading the money.
        if (Prefs.WriteFault is not null)
            Tell("");
    }

    private static void Tell(string _) => M.Gui.ShowWarning(Text);
}
