/*
 * Checks a paged list, an options dropdown and a row of tabs through their public calls and button
 * clicks. The constructor spawns the list in a box of fixed size, and Show fills it with rows
 * named after their index. Rows then reads the names back, leaving out inactive rows that the list
 * may be keeping for reuse.
 */
using Kandimor.Content;
using UI;

namespace Kandimor.Tests;

public sealed class ListWidgetTests : SceneTest
{
    private readonly UIPagedContent _list = new();

    public ListWidgetTests() => Ui.PagedList(_list, Ui.Area("Row").Tall(40)).Sized(200, 300).Spawn();

    private List<string> Rows => [.. _list.content.Object.Children.Where(row => row.Active).Select(row => row.Name)];

    /// <summary>
    /// A page holds 32 rows, so 70 make pages of 32, 32 and 6, and further turns stop at the third.
    /// If 40 remain, page 3 is gone and page 2 shows the last 8.
    /// </summary>
    [Theory]
    [InlineData(0, 70, "1/3", 32, "0")]
    [InlineData(1, 70, "2/3", 32, "32")]
    [InlineData(5, 70, "3/3", 6, "64")]
    [InlineData(2, 40, "2/2", 8, "32")]
    [InlineData(2, 0, "1/0", 0, null)]
    public void AListKeepsItsPageAsFarAsItStillExists(int turns, int newCount, string page, int rows, string? first)
    {
        Show(70);
        for (var i = 0; i < turns; i++)
            _list.NextPage();
        Show(newCount);

        Assert.Equal((page, rows, first), (_list.pageText!.Text, Rows.Count, Rows.FirstOrDefault()));
    }

    [Fact]
    public void AnEndlessListTurnsOnePageAtEitherEnd()
    {
        _list.nextPageMode = NextPageModes.Infinite;
        Show(100);
        // Pages count from 0. Five frames follow each jump to show that one arrival at an end
        // turns one page, not one per frame.
        foreach (var (end, page) in new[] { (1, 1), (1, 2), (0, 1) })
        {
            _list.JumpToPos(end);
            RunFrames(5);
            Assert.Equal(page, _list.currentPage);
        }
    }

    [Fact]
    public void AnOptionsMenuReusesItsRowsAndHasOneBlockerWhileOpen()
    {
        var menu = new UIOptionsDropdown { options = [new("a"), new("b"), new("c")] };
        var screen = Ui.Screen("Screen", Ui.OptionsMenu(menu, "close")).Spawn();
        var chosen = -1;
        menu.onOptionSelected.AddListener(index => chosen = index);
        RunFrames();
        menu.options.RemoveAt(0);
        RunFrames();

        menu.Show();
        // A second call while open must add neither rows nor another blocker.
        menu.Show();
        Assert.Equal(["b", "c"], menu.content.FindAllBelow<Label>().Select(label => label.Text));
        Assert.Single(screen.Children, child => child.Name == "Blocker");

        // The index counts in the list as it is now, so "c" reports 1 after the removal of "a".
        menu.content.FindAllBelow<Button>()[1].Click();
        Assert.Equal((1, false, null), (chosen, menu.template.Object.Active, screen.Child("Blocker")));
    }

    [Fact]
    public void TabsReportOnlyThePlayersRealChanges()
    {
        var tabs = new UITabsOptions();
        Ui.TabButtons(tabs, Ui.Literal("a"), Ui.Literal("b")).Spawn();
        List<int> heard = [];
        tabs.onSelectedChange.AddListener(heard.Add);
        RunFrames();

        // Neither a selection made in code nor a click on the tab already chosen is reported,
        // which leaves the click on tab 0.
        tabs.selected = 1;
        tabs.buttons[1].Get<Button>().Click();
        tabs.buttons[0].Get<Button>().Click();

        Assert.Equal([0], heard);
        Assert.Equal([tabs.selectedIconColor, tabs.unselectedIconColor], tabs.FindAllBelow<Label>().Select(label => label.Color));
    }

    private void Show(int count) => _list.UpdateOptions(count, static (row, index) => row.Name = $"{index}");
}
