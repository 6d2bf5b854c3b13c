using Splinter.Content;
using Splinter.StandIns;

namespace Splinter.Soak;

/// <summary>One launch of the headless game, under <see cref="Audit"/>. A logged fault ends the play with a <see cref="SoakException"/>.</summary>
internal sealed class Sitting : IDisposable
{
    private readonly Host _host;
    private string? _fault;

    /// <param name="failure">Breaks outside services. They may then log errors, but still no exception.</param>
    public Sitting(string folder, int seed, TimeProvider clock, Action<ServiceScript>? failure = null)
    {
        var worstAllowed = failure is null ? LogKind.Warning : LogKind.Error;
        _host = new Host(new HostOptions
        {
            DataFolder = folder,
            Seed = seed,
            Clock = clock,
            LogListener = entry => _fault ??= entry.Kind > worstAllowed ? $"at {Time.Real:F2} s: {entry.Text}" : null,
        });
        Player.Stepped += ThrowFault;
        GameApplication.Launch(() => failure?.Invoke(ServiceScript.Current));
        Audit.Start();
    }

    public static int Level => M.Data.CollectorData.Data.Value;

    public Player Player { get; } = new();

    /// <summary>Waits for the level of a game that has no question to ask first.</summary>
    public void Load() => Player.Until(() => Audit.HasLevel, Player.DefaultPatience, "the game did not start");

    /// <summary>Proves that the game is not stuck. One level may be all but won already, so it takes two.</summary>
    public void PlayOn() => new Autoplay(Player).ToLevel(Level + 2, seconds: 1800);

    public void Dispose()
    {
        _host.Dispose();
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            throw new SoakException(fault);
    }
}
