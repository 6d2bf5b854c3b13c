using Corvid.Modules.UIKit;
using Corvid.Modules.Vibration;

namespace Corvid.Splinter.Gui;

/// <summary>Tells that new timbers start a level higher. The map moves on to the next city once that is claimed.</summary>
public sealed class TimberUpAnnouncerScreen(CUITimberUpAnnouncer announcer) : GuiController
{
    public void ShowAnnouncer() => announcer.ShowAnnouncer(UIConst.LevelText(M.Data.TimberSpawnLevel.Value));

    protected override async Task Init()
    {
        await Managers.Require<MData, MWorld, MVibrations>();
        announcer.ClaimButton.Claims().Subscribe(_ => PressGetButton().Forget()).AddTo(LifetimeDisposables);
    }

    private async Task PressGetButton()
    {
        await announcer.HideAnnouncer();
        Close();
        M.World.MapService.Next.Execute();
    }
}
