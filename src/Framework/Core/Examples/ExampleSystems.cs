/*
 * Demonstrates the two kinds of system on the example components. One is handed a component and
 * logs about it; the other two share a counting base class and divide the entities between them by
 * whether CExampleComponent3 is present. Each subscription is bound to the lifetime of what it
 * watches as well as to its system.
 */
using Lattice.Core;
using Lattice.Examples.Components;
using Lattice.Extensions;
using R3;

namespace Lattice.Examples.Systems;

/// <summary>Shows a subscription with two owners: it ends with the component or with the system, whichever goes first.</summary>
public sealed class CSExampleOnComponentSystem : OnComponentSystem<CExampleComponent1>
{
    public bool LogUpdateMessages { get; set; }

    /// <summary>
    /// If the component or the system is disabled within the five seconds, its disposables are
    /// cleared, the timer goes with them and nothing is logged.
    /// </summary>
    protected override void OnComponentRegistered(CExampleComponent1 component) => Observable.Timer(TimeSpan.FromSeconds(5))
        .Subscribe(_ => Say(component, "was registered 5 second ago"))
        .AddTo(component.LifetimeDisposables)
        .AddTo(LifetimeDisposables);

    protected override void OnSystemUpdate()
    {
        if (LogUpdateMessages)
            AffectedComponents.ForEach(component => Say(component, "update"));
    }

    private static void Say(Component component, string text) => Log.Info($"[{nameof(CSExampleOnComponentSystem)}]: {component.SceneObject.Name} {text}");
}

/// <summary>Adds <paramref name="step"/> to an entity's number for each of its commands. Subclasses inherit the attribute and narrow it.</summary>
[OnEntitiesWithComponents(typeof(CExampleComponent1), typeof(CExampleComponent2))]
public abstract class ExampleCountingSystem(int step) : OnEntitySystem
{
    protected override Task OnSystemEnable()
    {
        Say("system initialization finished");
        return Task.CompletedTask;
    }

    /// <summary>
    /// The number's component is looked up anew at each command, so a command does nothing while it
    /// is missing. From 0, three commands under the system with step 1 give 3; after the entity
    /// passes to the system with step -1, two more give 1.
    /// </summary>
    protected override void OnEntityRegistered(Entity entity)
    {
        Say($"{entity.SceneObject.Name} was registered");
        entity.EComponent<CExampleComponent1>()?.ExampleRC
            .Subscribe(_ => entity.EComponent<CExampleComponent2>()?.ExampleIntProperty += step)
            .AddToEntityDisposable(this, entity);
    }

    protected override void OnEntityUnregistered(Entity entity) => Say($"{entity.SceneObject.Name} was unregistered");

    protected void Say(string text) => Log.Info($"[{GetType().Name}]: {text}");
}

[OnEntitiesWithComponents(typeof(CExampleComponent3))]
public sealed class ESExampleOnEntitySystem1() : ExampleCountingSystem(step: 1);

[OnEntitiesWithoutComponents(typeof(CExampleComponent3))]
[SystemExecutionOrder(10)]
[SystemTags("Tag1", "Tag2")]
[RequireAnotherSystems(typeof(ESExampleOnEntitySystem1))]
public sealed class ESExampleOnEntitySystem2() : ExampleCountingSystem(step: -1)
{
    /// <summary>
    /// The TimeSpan can be awaited through the GetAwaiter extension in Lattice.Extensions. Until
    /// this task completes, the system does not count as initialized and its frame hooks stay
    /// silent. The base call comes last because it logs the finish.
    /// </summary>
    protected override async Task OnSystemEnable()
    {
        Say("system initialization started");
        await TimeSpan.FromSeconds(2);
        await base.OnSystemEnable();
    }
}
