/*
 * Checks the collection helpers: random draws, shuffling, weighted picks, stepping through
 * enumerations, pairing, a bounded stack and a read-only dictionary view. Tests that rely on
 * chance repeat the operation often enough for the expected outcome to be practically certain.
 */
using Corvid.Modules.Architecture.Extensions;
using Corvid.Modules.Utilities;
using Splinter.Engine.Reactive;

namespace Splinter.Framework.Tests;

public sealed class CollectionTests : TestHost
{
    private enum Step
    {
        /// <summary>
        /// A negative member, because sorting by unsigned value would put it last and not first.
        /// </summary>
        Back = -1,
        Stay,
        On,
    }

    [Fact]
    public void DrawingFromAListGivesEachElementOnceAndThenWarns()
    {
        List<int> list = [1, 2, 3];

        // One draw more than there are elements: the fourth finds the list empty, warns and
        // returns 0, the default.
        int[] drawn = [.. Enumerable.Range(0, 4).Select(_ => list.GetRandomAndRemove())];

        Assert.Equal([0, 1, 2, 3], drawn.Order());
        Assert.Equal("Trying to get random from empty collection!", Assert.Single(Logged).Text);
        Assert.Throws<IndexOutOfRangeException>(() => list.GetRandomElement());
        Assert.Equal(["Couldn't get random element. Source IEnumerable is empty."], TakeErrors());
    }

    [Fact]
    public void ShufflingInPlaceReachesEveryOrder()
    {
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            return string.Concat(list);
        });

        // Three elements have 6 orders. If all are equally likely, 100 shuffles miss one with a
        // chance of about 7 in 100 million.
        Assert.Equal(6, orders.Distinct().Count());
    }

    [Fact]
    public void WeightedPicksFollowTheWeights()
    {
        Weighted[] items = [new(1), new(0), new(3)];

        var picks = Enumerable.Range(0, 1000).Select(_ => items.GetRandomWeight().Weight).ToList();

        Assert.DoesNotContain(0, picks);
        // A weight of 3 out of 4 in total should win about 750 of 1000 picks; weight 0 must not
        // win.
        Assert.InRange(picks.Count(weight => weight == 3), 700, 800);
    }

    [Fact]
    public void EnumerationsWrapInOrderOfValue()
    {
        // The undefined value 9 steps to the lowest member with Next and to the highest with Prev.
        Assert.Equal([Step.Stay, Step.Back, Step.Back], [Step.Back.Next(), Step.On.Next(), ((Step)9).Next()]);
        Assert.Equal([Step.Back, Step.On, Step.On], [Step.Stay.Prev(), Step.Back.Prev(), ((Step)9).Prev()]);
    }

    [Fact]
    public void PairsComeOnceEach()
    {
        List<string> pairs = [];

        new ReactiveList<char>("abc").ForEachPair((a, b) => pairs.Add($"{a}{b}"));

        Assert.Equal(["ab", "ac", "bc"], pairs);
    }

    [Fact]
    public void AFullStackDropsFromTheOtherEnd()
    {
        var stack = new ExtendedStack<int>(3);
        4.Every(index => stack.Push(index + 1));
        // Enumeration starts at the top. The fourth push exceeds the capacity of 3 and drops 1
        // from the bottom.
        Assert.Equal([4, 3, 2], stack);

        // Add works at the bottom, so the full stack loses its top: 3, 2, 5. PushOverride then
        // replaces the top 3 with 6.
        stack.Add(5);
        stack.PushOverride(6);
        Assert.Equal([6, 2, 5], stack);

        stack.RemoweAll(item => item % 2 == 0);
        Assert.Equal((5, 0), (stack.Pop(), stack.Peek()));
        Assert.Throws<InvalidOperationException>(() => stack.Pop());
    }

    [Fact]
    public void TheReadOnlyViewIsLiveAndRefusesChanges()
    {
        var source = new Dictionary<string, int>();
        IDictionary<string, int> view = new ReadOnlyDictionary<string, int>(source);
        // Written after the view was made, so the final read proves the view does not hold a copy.
        source["a"] = 1;

        Assert.All<Action>([() => view["a"] = 2, () => view.Add("b", 2), () => view.Remove("a"), view.Clear],
            change => Assert.Equal("This dictionary is read-only", Assert.Throws<NotSupportedException>(change).Message));
        Assert.Equal(1, view["a"]);
    }

    private sealed record Weighted(int Weight) : IWeighted;
}
