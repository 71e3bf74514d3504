namespace Kandimor.Bench;

/// <summary>Instantiating a template of 100 objects, each with settings, references and a wired listener.</summary>
internal sealed class CloningBenchmark : IBenchmark
{
    private const int Count = 100;

    public string Name => "cloning";

    public void Run()
    {
        var root = new SceneObject("root").With(new Sample(), out var first);
        for (var i = 1; i < Count; i++)
        {
            var sample = new Sample { Size = i, Neighbour = first, Targets = [root] };
            sample.Changed.Wire(first, static target => target.Size++);
            root.WithChildren(new SceneObject($"part {i}").With(sample));
        }

        var template = new Template(root);
        Measure.Report(Name, Measure.Milliseconds(() => template.Instantiate().DestroyNow()), "ms/template");
    }

    private sealed class Sample : Component
    {
        internal readonly WiredEvent Changed = new();
        internal int Size;
        internal Sample? Neighbour;
        internal SceneObject[] Targets = [];
    }
}
