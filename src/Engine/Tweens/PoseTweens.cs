namespace Splinter.Engine.Tweens;

public enum RotateMode
{
    /// <summary>The shortest way to the end orientation.</summary>
    Shortest,

    /// <summary>Each angle runs to its end value, through as many turns as that takes.</summary>
    Beyond360,
}

/// <summary>Tweens of an object's position, rotation and scale. Each has the object as its target.</summary>
public static class PoseTweens
{
    public static Tweener TweenMove(this SceneObject target, Vector3 end, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, end, seconds).SetTarget(target);

    public static Tweener TweenMoveY(this SceneObject target, float end, float seconds) => MoveAxis(target, 1, end, seconds);

    public static Tweener TweenLocalMove(this SceneObject target, Vector3 end, float seconds) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, end, seconds).SetTarget(target);

    public static Tweener TweenLocalMoveX(this SceneObject target, float end, float seconds) => MoveLocalAxis(target, 0, end, seconds);

    public static Tweener TweenLocalMoveY(this SceneObject target, float end, float seconds) => MoveLocalAxis(target, 1, end, seconds);

    public static Tweener TweenScale(this SceneObject target, Vector3 end, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, end, seconds).SetTarget(target);

    public static Tweener TweenScale(this SceneObject target, float end, float seconds) => target.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns to local Euler angles; made relative, turns by them about the object's own axes, beyond 360 degrees too.</summary>
    public static Tweener TweenLocalRotate(this SceneObject target, Vector3 end, float seconds, RotateMode mode = RotateMode.Shortest)
    {
        var tween = RotationTween(target, end, seconds);
        tween.Path = (start, _, t) =>
        {
            var (from, eased) = (start.AsQuaternion(), tween.EaseAt(t));
            var rotation = tween.IsRelative ? from * Maths.Euler(end * eased)
                : mode == RotateMode.Beyond360 ? Maths.Euler(Vector3.Lerp(from.ToEuler(), end, eased))
                : Quaternion.Slerp(from, Maths.Euler(end), eased);
            return rotation.AsVector4();
        };
        return tween;
    }

    /// <summary>Moves to a world position in arcs of the given height.</summary>
    public static Tweener TweenJump(this SceneObject target, Vector3 end, float height, int jumps, float seconds)
    {
        var tween = target.TweenMove(end, seconds);
        tween.Path = (from, to, t) =>
        {
            var eased = tween.EaseAt(t);
            var arc = eased * jumps % 1;
            return Vector4.Lerp(from, to, eased) + Vector4.UnitY * (4 * height * arc * (1 - arc));
        };
        return tween;
    }

    /// <summary>
    /// Swings the scale out by <paramref name="punch"/> and lets it die down to where it was, with
    /// <paramref name="vibrato"/> swings a second. <paramref name="elasticity"/> is how far it swings the other way.
    /// </summary>
    public static Tweener TweenPunchScale(this SceneObject target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var tween = target.TweenScale(punch, seconds);
        var swings = Swings(seconds, vibrato, index => index % 2 == 0 ? 1 : -elasticity);
        tween.Path = (start, offset, t) => start + offset * Sample(swings, t, tween);
        return tween;
    }

    /// <summary>Rattles the rotation by up to <paramref name="strength"/> degrees, fading out. <paramref name="randomness"/> runs from 0 to 180.</summary>
    public static Tweener TweenShakeRotation(this SceneObject target, Vector3 strength, float seconds, int vibrato = 10, float randomness = 90)
    {
        var tween = RotationTween(target, strength, seconds);
        var swings = Swings(seconds, vibrato, index => (index % 2 == 0 ? 1 : -1) * (1 - Rng.Cosmetic.Range(0, randomness / 360)));
        tween.Path = (start, _, t) => (start.AsQuaternion() * Maths.Euler(strength * Sample(swings, t, tween))).AsVector4();
        return tween;
    }

    /// <inheritdoc cref="Tween.KillAll"/>
    public static void KillTweens(this SceneObject target, bool complete = false) => Tween.KillAll(target, complete);

    private static Tweener MoveAxis(SceneObject target, int axis, float end, float seconds) =>
        Tween.To(() => target.Position[axis], value => target.Position = target.Position.WithElement(axis, value), end, seconds).SetTarget(target);

    private static Tweener MoveLocalAxis(SceneObject target, int axis, float end, float seconds) =>
        Tween.To(() => target.LocalPosition[axis], value => target.LocalPosition = target.LocalPosition.WithElement(axis, value), end, seconds)
            .SetTarget(target);

    private static Tweener RotationTween(SceneObject target, Vector3 angles, float seconds) =>
        new Tweener(() => target.LocalRotation.AsVector4(), value => target.LocalRotation = value.AsQuaternion(), new Vector4(angles, 0), seconds)
            .SetTarget(target);

    /// <summary>The turning points of a swing that starts and ends at rest, each weaker than the one before.</summary>
    private static float[] Swings(float seconds, int vibrato, Func<int, float> direction)
    {
        var count = Math.Max(2, (int)(vibrato * seconds));
        var points = new float[count + 1];
        for (var i = 0; i < count - 1; i++)
            points[i + 1] = direction(i) * (1 - i / (float)count);
        return points;
    }

    private static float Sample(float[] points, float t, Tweener tween)
    {
        var position = t * (points.Length - 1);
        var index = Math.Min((int)position, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], tween.EaseAt(position - index));
    }
}
