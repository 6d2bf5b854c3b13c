/*
 * Keeps a single root canvas and decides on updates whether its CanvasGroup is interactable. The
 * cached animators are gathered again only when the number of direct children changes; otherwise
 * the update asks them whether a clip blocks input. SetInputBlock shuts input too, whatever the
 * clips do.
 */
using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>The root of all screens. It deadens the whole GUI while an "Open" or "Close" clip plays anywhere under it.</summary>
public sealed class StaticCanvas : CanvasBase
{
    private static readonly string[] TrackedStates = ["Open", "Close"];

    private List<Animator> _currentAnimators = [];
    private int _childCount;
    private bool _inputBlocked;

    static StaticCanvas() => StaticState.OnReset(() => Instance = null);

    public static StaticCanvas? Instance { get; private set; }

    /// <summary>The full-screen layer that the GUI manager fades.</summary>
    public CanvasGroup? FadeCanvasGroup { get; init; }

    public Vector2 ReferenceResolution => Screen.Size;

    public void SetInputBlock(bool blocked) => _inputBlocked = blocked;

    protected override void OnCreate()
    {
        // A second canvas destroys itself before base.OnCreate can keep it across scenes. An
        // Instance that is no longer alive gives way to the new one.
        if (Instance is { IsAlive: true })
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        if (SceneObject.Children.Count == _childCount)
        {
            SceneObject.EnsureComponent<CanvasGroup>().Interactable = !_inputBlocked && !_currentAnimators.Exists(static animator => IsBlocking(animator));
            return;
        }

        // An update that finds another count only rescans, and leaves Interactable as it was until
        // the next one.
        _childCount = SceneObject.Children.Count;
        _currentAnimators = SceneObject.FindAllInChildren<Animator>().FindAll(HasTrackedStates);
    }

    private static bool HasTrackedStates(Animator animator) => TrackedStates.All(state => animator.FindClip(state) is not null);

    /// <summary>
    /// Paused, looping and finished clips do not block: at a normalized time of 0.5 input is off,
    /// at 1 this clip releases it.
    /// </summary>
    private static bool IsBlocking(Animator animator) =>
        animator is { Speed: > 0, NormalizedTime: > 0 and < 1, Current: { Loops: false } clip } && TrackedStates.Contains(clip.Name);
}
