using Corvid.Modules.UIKit;
using Corvid.Modules.Vibration;

namespace Corvid.Splinter.Gui;

/// <summary>Tells that new timbers start a level higher. The map moves on to the next city once that is claimed.</summary>
public sealed class TimberUpAnnouncerScreen(CUITimberUpAnnouncer timberUpAnnouncer) : GuiController
{
    public void ShowAnnouncer() => timberUpAnnouncer.ShowAnnouncer(UIConst.LevelText(M.Data.TimberSpawnLevel.Value));

    protected override async Task Init()
    {
        await Managers.Require<MData, MWorld, MVibrations>();
        timberUpAnnouncer.ClaimButton.Claims().Subscribe(_ => PressGetButton().Forget()).AddTo(LifetimeDisposables);
    }

    private async Task PressGetButton()
    {
        await timberUpAnnouncer.HideAnnouncer();
        Close();
        M.World.MapService.Next.Execute();
    }
}
