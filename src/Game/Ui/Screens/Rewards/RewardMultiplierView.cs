/*
 * Lays out a bar of weighted segments, slides a pointer along it and animates the segment that the
 * pointer reaches or that was hit. SetupPointerPoints has to run before OnVirtualUpdate, which
 * only interpolates between the two ends stored there; it needs another call when the container's
 * rectangle changes. One index addresses the same segment in TextFields, in MultiplierBacks and in
 * the lists given to SetupMultipliers.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Draws the multiplier bar: its segments, the pointer, and the blink of the segment that was hit.</summary>
public sealed class RewardMultiplierView : Component
{
    private Vector3 _from;
    private Vector3 _to;

    public required RectObject Container { get; init; }

    /// <summary>One label for each segment, left to right.</summary>
    public required IReadOnlyList<Label> TextFields { get; init; }

    public required IReadOnlyList<Image> MultiplierBacks { get; init; }
    public required CBounceAnimation MainMultiplier { get; init; }
    public required RectObject RewardPointer { get; init; }
    public Vector3 PointerOffset { get; init; }
    public float MultiplierTextScale { get; init; } = 1.3f;
    public float MultiplierTextScaleTime { get; init; } = 0.15f;

    public void SetupMultipliers(IReadOnlyList<int> multipliers, IReadOnlyList<float> weights, float weightSum)
    {
        var width = Container.Rect.Width;
        for (var i = 0; i < TextFields.Count; i++)
        {
            TextFields[i].Text = $"x{multipliers[i]}";
            var back = MultiplierBacks[i].RectObject;
            // A segment takes its weight's share of the width and keeps its height: in a container
            // 600 wide, weights 1, 2 and 3 with a sum of 6 give 100, 200 and 300.
            back.Resize(back.Rect.Size with { X = width * weights[i] / weightSum });
        }
    }

    public void SetupPointerPoints()
    {
        var bar = Container.Rect;
        _from = new Vector3(bar.Min.X, bar.Center.Y, 0);
        _to = new Vector3(bar.Max.X, bar.Center.Y, 0);
    }

    public void OnVirtualUpdate(float value) => RewardPointer.LocalPosition = PointerOffset + Vector3.Lerp(_from, _to, Maths.Clamp01(value));

    public void MultiplierChanged(int index)
    {
        // Integer division finds the middle segment, index 2 of 5. It bounces the main multiplier
        // in place of its own label.
        if (index == TextFields.Count / 2)
        {
            MainMultiplier.Animate();
            return;
        }

        var label = TextFields[index].SceneObject;
        label.TweenScale(MultiplierTextScale, MultiplierTextScaleTime);
        // The delay equals the length of the growth, so the label starts to shrink just as it has
        // reached full size.
        label.TweenScale(1, MultiplierTextScaleTime).SetDelay(MultiplierTextScaleTime);
    }

    public void StartBlinkAnimation(int index)
    {
        var back = MultiplierBacks[index];
        var color = back.Color;
        back.TweenColor(Color.White, 0.1f).SetLoops(10, LoopType.Yoyo).SetEase(Ease.InBounce).OnComplete(() => back.Color = color);
    }
}
