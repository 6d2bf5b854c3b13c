namespace Splinter.Engine;

/// <summary>The one <typeparamref name="T"/> of the running game: made on first use, dropped (and disposed) when the game ends.</summary>
public static class PerGame<T> where T : class, new()
{
    private static T? _instance;

    static PerGame() => StaticState.OnReset(() =>
    {
        (_instance as IDisposable)?.Dispose();
        _instance = null;
    });

    public static T Instance => _instance ??= new T();
}
