/*
 * Tests how components are copied and how shared variables tell of changes. Sample holds the kinds
 * of data a copy must treat differently: nested references, tuples, wired and run-time listeners,
 * a shared variable and a privately set counter. The second test writes down the handlers' calls
 * in one list, so their order is checked too.
 */
namespace Kandimor.Tests;

public sealed class CloningTests : SceneTest
{
    [Fact]
    public void SettingsAreCopiedWithReferencesLeadingIntoTheClone()
    {
        var outside = new SceneObject("outside");
        var shared = new SharedVariable<int>();
        var root = new SceneObject("root").With(new Sample { Size = 3, Level = shared }, out var source)
            .WithChildren(new SceneObject("child").As(out var child));
        source.Links = [new Link { Target = child }, new Link { Target = outside }];
        source.Pairs = [(child, 7)];
        // The target is handed to a static lambda instead of being captured, so the copy can call
        // it on its own component.
        source.Poked.Wire(source, static sample => sample.Poke());
        source.Poked.AddListener(() => Log.Info("run-time listener"));
        root.Spawn();
        source.Poke();

        var clone = source.InstantiateCopy();
        // Removes run-time listeners but leaves the wired one, which then raises the clone's count
        // twice.
        clone.Poked.RemoveAllListeners();
        clone.Poked.Invoke();
        clone.Poked.Invoke();

        // A link into the copied tree leads to the clone's child, while one to an object outside
        // is kept.
        Assert.Equal([clone.Object.Child("child"), outside], clone.Links.Select(link => link.Target));
        Assert.Equal((clone.Object.Children[0], 7), clone.Pairs[0]);
        Assert.Same(child, source.Links[0].Target);
        Assert.Same(shared, clone.Level.Variable);
        // OnValidate doubles the size, so 3 becomes 6 once; a second validation of either
        // component would show 12.
        Assert.Equal((6, 6), (source.Size, clone.Size));
        // The source was poked once before copying. A copied count would make the clone's 3, and a
        // wire still leading to the source would raise the source's.
        Assert.Equal((1, 2), (source.Pokes, clone.Pokes));
        Assert.Empty(TakeLog());
    }

    [Fact]
    public void AVariableReportsOnlyRealChangesToTheHandlersItHadWhenTheRaiseBegan()
    {
        var variable = new SharedVariable<int>("gear", 1) { Changed = new() { ReplayCapacity = 1 } };
        List<string> heard = [];
        variable.Changed.Register(Once);
        variable.ChangedWithHistory.Register(change => heard.Add($"{change.Old}>{change.New}"));

        // The first 1 equals the starting value and the second 2 repeats, so neither is reported.
        foreach (var value in (int[])[1, 2, 2, 3])
            variable.Value = value;
        // Registered after the changes, this handler is at once given the latest value, as the
        // capacity is 1.
        variable.Changed.Register(value => heard.Add($"replay {value}"));

        Assert.Equal(["once 2", "1>2", "2>3", "replay 3"], heard);

        void Once(int value)
        {
            heard.Add($"once {value}");
            // Removes itself in the middle of a raise, which must neither disturb that raise nor
            // let the 3 reach it.
            variable.Changed.Unregister(Once);
        }
    }

    private sealed class Link
    {
        public SceneObject? Target { get; init; }
    }

    private sealed class Sample : Component
    {
        internal readonly WiredEvent Poked = new();
        internal List<Link> Links = [];
        internal (SceneObject Target, int Weight)[] Pairs = [];
        internal Reference<int> Level = 0;

        public int Size { get; set; }

        public int Pokes { get; private set; }

        public void Poke() => Pokes++;

        protected override void OnValidate() => Size *= 2;
    }
}
