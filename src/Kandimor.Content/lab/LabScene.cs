using Kandimor.Content.Scenes;

namespace Kandimor.Content.Lab;

/// <summary>The developers' lab: a menu, and a scene for each of the <see cref="LabPages"/>.</summary>
public static class LabScene
{
    public const string Name = "Lab";

    /// <summary>Above a page's own screens and below its dialogs.</summary>
    private const int HeaderOrder = 5;

    /// <summary>The scenes that can be opened directly: the pages, and the places that need no account.</summary>
    public static IEnumerable<string> Entrances =>
    [
        .. LabPages.All.Select(page => page.Name),
        "Freeway", "Dragway", "TestDrive", "QuickRaceEntry", "Dynamometer", "Traffic",
    ];

    internal static IEnumerable<SceneDefinition> Definitions => LabPages.All
        .Select((page, i) => new SceneDefinition(SceneIndex.Lab + 1 + i, page.Name, () => [.. page.Build(), WayBack(page)]))
        .Append(SceneLoadersPage.Annex)
        .Prepend(new SceneDefinition(SceneIndex.Lab, Name, () => [Menu()]));

    private static SceneObject Menu() =>
        Ui.Screen("Lab",
            Ui.Fill(Theme.Ink).Stretch(),
            Ui.Literal("Kandimor lab", TextStyle.Title).Pin(Alignment.TopLeft, Theme.Margin, Theme.Margin),
            Ui.Panel(Ui.Scroll(Ui.Column(LabPages.All.GroupBy(page => page.Group).Select(Group)))).Stretch(Theme.BelowHeader));

    private static SceneObject Group(IGrouping<string, LabPage> pages) =>
        Ui.Row(
            Ui.Literal(pages.Key.ToUpperInvariant(), TextStyle.Capitals).Wide(104),
            Ui.Grid(144, 36).WithChildren(pages.Select(PageButton)).FillWidth());

    private static SceneObject PageButton(LabPage page) =>
        Ui.LiteralButton(page.Name, style: ButtonStyle.Small).OnClick(page.Name, Open);

    private static SceneObject WayBack(LabPage page) =>
        Ui.Screen("Lab header", Ui.Header(Ui.BackButton().OnClick(Name, Open), Ui.Literal(page.Name, TextStyle.Title)))
            .OnTop(HeaderOrder);

    private static void Open(string scene) => SceneDirector.Load(SceneDirector.IndexOf(scene));
}
