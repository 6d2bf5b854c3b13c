/*
 * Polls the touch each frame while enabled and passes it on as start, hold and end commands. The
 * round signals of MGame set IsEnabled, and its subscription starts or disposes the polling.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.AppManagers;

/// <summary>Reports the touch on the play area, by its screen position, while a round runs. A touch over the interface is ignored.</summary>
public sealed class MInput : Manager<MInput>
{
    /// <summary>
    /// Null while input is disabled.
    /// </summary>
    private IDisposable? _polling;

    public ReactiveProperty<bool> IsEnabled { get; } = new();
    public Command<Vector3> OnInputStart { get; } = new();

    /// <summary>Every frame between the start and the end of a touch.</summary>
    public Command<Vector3> OnInputHold { get; } = new();

    public Command<Vector3> OnInputEnd { get; } = new();

    protected override async Task ManagerInitialization()
    {
        // M.Game is read on the next lines, so MGame must be registered first.
        await Managers.Require<MGame>();
        M.Game.OnRoundStarted.Subscribe(_ => IsEnabled.Value = true).AddTo(LifetimeDisposables);
        M.Game.OnRoundFinished.Subscribe(_ => IsEnabled.Value = false).AddTo(LifetimeDisposables);
        IsEnabled.Subscribe(EnableInput).AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// The polling is not among LifetimeDisposables, so it is stopped here.
    /// </summary>
    protected override void OnManagerDisable() => EnableInput(false);

    private void EnableInput(bool enable)
    {
        // The old polling goes first, so that two never run together and report a touch twice.
        _polling?.Dispose();
        _polling = enable ? Observable.EveryUpdate().Subscribe(_ => Tick()) : null;
    }

    private void Tick()
    {
        if (Input.Touch is not { } touch || UiPointer.IsOverUi)
            return;

        var position = new Vector3(touch.Position, 0);
        // Any phase other than Began or Ended counts as a hold.
        if (touch.Phase == TouchPhase.Began)
            InputStart(position);
        else if (touch.Phase == TouchPhase.Ended)
            InputEnd(position);
        else
            InputHold(position);
    }

    private void InputStart(Vector3 position) => OnInputStart.Execute(position);

    private void InputHold(Vector3 position) => OnInputHold.Execute(position);

    private void InputEnd(Vector3 position) => OnInputEnd.Execute(position);
}
