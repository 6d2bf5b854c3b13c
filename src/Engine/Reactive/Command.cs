using R3;

namespace Splinter.Engine.Reactive;

/// <summary>An event as a stream: executing it calls the subscribers at once, in the order they subscribed.</summary>
public class Command<T> : Observable<T>
{
    private readonly Subject<T> _subject = new();

    public void Execute(T value) => _subject.OnNext(value);

    protected override IDisposable SubscribeCore(Observer<T> observer) => _subject.Subscribe(observer, static (value, target) => target.OnNext(value));
}

/// <summary>A command that carries nothing.</summary>
public sealed class Command : Command<Unit>
{
    public void Execute() => Execute(Unit.Default);
}
