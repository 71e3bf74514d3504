using System.Text.RegularExpressions;

namespace Kandimor.Driver;

/// <summary>The commands that wait for and report on what the game shows.</summary>
internal sealed partial class Eyes(Pacer pacer, GameWindow window)
{
    /// <summary>A text tag that no string table has, or markup that was not understood.</summary>
    [GeneratedRegex(@"\*\*[\w.]+\*\*|<t=|</?(color|sprite)\b")]
    private static partial Regex RawTag { get; }

    public void Expect(Arguments arguments)
    {
        var text = arguments.All();
        pacer.Await(() => Sight.Texts().Any(seen => seen.Text.Contains(text, StringComparison.OrdinalIgnoreCase))
            ? null
            : $"\"{text}\" is not on the screen");
    }

    public void Scene(Arguments arguments)
    {
        var name = arguments.All();
        pacer.Await(() => SceneDirector.Active?.Name == name ? null : $"the scene is {SceneDirector.Active}, not {name}");
        pacer.Frame();
    }

    public static void ListUi()
    {
        foreach (var (text, source) in Sight.Texts())
            Console.WriteLine($"text {Sight.PlaceOf(source)} \"{text}\"");

        foreach (var control in Sight.Controls())
        {
            var (kind, state) = (control.GetType().Name.ToLowerInvariant(), control.Interactable ? "" : " (disabled)");
            Console.WriteLine($"{kind} {Sight.PlaceOf(control.Object)} {control.Object.Path}{state}");
        }
    }

    /// <summary>Saves the picture, and then fails if it shows a raw tag.</summary>
    public void Shot(Arguments arguments)
    {
        window.Capture().SavePng(Files.Prepare(arguments.All()));
        if (Sight.Labels().FirstOrDefault(label => !label.Literal && RawTag.IsMatch(label.PlainText)) is { } raw)
            throw new DriverException($"{raw.Object.Path} shows the raw tag \"{raw.PlainText}\"");
    }

    /// <summary>Lists the component types created so far, or with "unseen" those of the game that have not been.</summary>
    public static void ListComponents(Arguments arguments)
    {
        var created = ComponentInfo.CreatedTypes;
        var unseen = typeof(Game.Settings.Language).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && type is { IsAbstract: false, IsGenericTypeDefinition: false })
            .Where(type => !created.Any(type.IsAssignableFrom));
        foreach (var name in (arguments.All() == "unseen" ? unseen : created).Select(type => type.FullName).Order(StringComparer.Ordinal))
            Console.WriteLine(name);
    }

    public void Stats()
    {
        var (milliseconds, bytes) = pacer.TakeFrameCost();
        window.Present();
        Console.WriteLine($"frame: {milliseconds:0.000} ms");
        Console.WriteLine($"allocated: {bytes} bytes/frame");
        Console.WriteLine($"draw calls: {Stage.DrawCalls}");
        Console.WriteLine($"objects: {SceneDirector.Roots.Sum(root => root.Tree().Count())}");
        Console.WriteLine($"heap: {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB");
        Console.WriteLine($"memory: {Environment.WorkingSet >> 20} MB");
    }
}
