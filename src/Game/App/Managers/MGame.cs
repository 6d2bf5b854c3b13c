namespace Corvid.Splinter.AppManagers;

/// <summary>The round and day signals that all systems share.</summary>
public sealed class MGame : Manager<MGame>
{
    /// <summary>Executed by the game screen, once it has handed its mediator to the world.</summary>
    public Command OnRoundStarted { get; } = new();

    public Command<bool> OnRoundFinished { get; } = new();

    /// <summary>Turns true on the first launch of a calendar day.</summary>
    public ReactiveProperty<bool> NewDayHasCome { get; } = new();
}
