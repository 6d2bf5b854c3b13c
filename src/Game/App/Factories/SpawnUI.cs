/*
 * Creates HUD pieces under a parent and hands back the component that drives them. There are two
 * paths: money labels and bar icons go through Spawn to M.Pool, while city stages and daily task
 * rows are instantiated directly. The path decides how a piece must be disposed of.
 */
namespace Corvid.Splinter.Utils.Factory;

/// <summary>Makes pieces of the HUD. Money labels and bar icons come from the pool, and their users return them to it.</summary>
public sealed class SpawnUI : SpawnFactory
{
    public required Template Money { get; init; }
    public required Template GoldMoney { get; init; }
    public required Template Bar { get; init; }
    public required Template StartStage { get; init; }
    public required Template MiddleStage { get; init; }
    public required Template FinishStage { get; init; }
    public required Template DailyTaskScreenElement { get; init; }

    /// <summary>
    /// The template's object has to carry a CUIMoney, since the templates here are untyped and the
    /// component is looked up on each spawned copy.
    /// </summary>
    public CUIMoney CreateMoney(Vector3 position, SceneObject parent) => Spawn(Money, position, parent).Get<CUIMoney>();

    public CUIMoney CreateGoldMoney(Vector3 position, SceneObject parent) => Spawn(GoldMoney, position, parent).Get<CUIMoney>();

    public SceneObject CreateBar(Vector3 position, SceneObject parent) => Spawn(Bar, position, parent);

    /// <summary>
    /// A new copy each time, outside the pool; the caller owns it, as with the other stages and the
    /// task row.
    /// </summary>
    public CUIProgressCityStage CreateStartStage(SceneObject parent) => StartStage.Instantiate(parent).Get<CUIProgressCityStage>();

    public CUIProgressCityStage CreateMiddleStage(SceneObject parent) => MiddleStage.Instantiate(parent).Get<CUIProgressCityStage>();

    public CUIProgressCityStage CreateFinishStage(SceneObject parent) => FinishStage.Instantiate(parent).Get<CUIProgressCityStage>();

    public CUIDailyTaskScreenElement CreateDailyTaskScreenElement(SceneObject parent) =>
        DailyTaskScreenElement.Instantiate(parent).Get<CUIDailyTaskScreenElement>();

    private static SceneObject Spawn(Template template, Vector3 position, SceneObject parent) => M.Pool.Spawn(template, position, Quaternion.Identity, parent);
}
