/*
 * Drives a Player with random gestures and pauses for a span of virtual time. Each round picks a
 * point, acts on it and waits; the seed fixes the random numbers, but the points also depend on
 * the controls then live. A PlaytestException from the Player, as when the game ends itself, ends
 * the run.
 */
using Splinter.Engine.Ui;

namespace Splinter.Playtest;

/// <summary>Presses things at random, mostly what can be pressed.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const double ShareOnControls = 0.8;

    private readonly Random _random = new(seed);

    public void Play(double seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end;)
        {
            Act(PickPoint());

            // Mostly hasty, to catch what slides and fades half way; now and then patient, so that things also finish.
            player.Wait(_random.NextDouble() * (_random.Next(8) == 0 ? 3 : 0.3));
        }
    }

    private void Act(Vector2 point)
    {
        // Of ten rounds, on average one drags, two hold, two press twice in quick succession and
        // five press once.
        switch (_random.Next(10))
        {
            case 0:
                player.Drag(point, AnyPoint(), 0.1 + _random.NextDouble() * 0.5);
                break;
            case 1 or 2:
                player.Press(point, _random.NextDouble() * 2.5);
                break;
            case 3 or 4:
                player.Press(point);
                player.Wait(_random.NextDouble() * 0.15);
                player.Press(point);
                break;
            default:
                player.Press(point);
                break;
        }
    }

    /// <summary>
    /// The controls are gathered only when the draw favours them; with none live, any point will
    /// do.
    /// </summary>
    private Vector2 PickPoint() => _random.NextDouble() < ShareOnControls && Target.LiveControls() is [_, ..] controls
        ? UiQuery.CenterOf(controls[_random.Next(controls.Count)].SceneObject)
        : AnyPoint();

    private Vector2 AnyPoint() => new(_random.Next(Screen.Width), _random.Next(Screen.Height));
}
