using UI;

namespace Kandimor.Content;

public static partial class Ui
{
    /// <summary>Units kept free above the first row of a list and below its last: the width of an outline.</summary>
    private const float RowClearance = 2;

    /// <summary>A scrolling list of copies of a row, with page buttons below it whenever there are several pages.</summary>
    /// <param name="rows">The empty column or grid that takes the rows; by default a column.</param>
    public static SceneObject PagedList(UIPagedContent list, SceneObject rowTemplate, SceneObject? rows = null)
    {
        var scroll = Scroll(ClearOfClip(rows ?? Column())).Out(out ScrollView view);
        var pager = new Pager { _list = list };
        var bar = Row(
            IconButton(Icons.Left, "previous_page", ButtonStyle.Small).Out(out pager._previous)
                .OnClick(list, static l => l.PreviousPage()),
            Literal("", TextStyle.Note).Named("Page").Wide(64).Aligned(Alignment.Center).Out<Label>(out list.pageText),
            IconButton(Icons.Right, "next_page", ButtonStyle.Small).Out(out pager._next).OnClick(list, static l => l.NextPage()));
        (list.viewport, list.content, list.m_item) = (view.Viewport, view.Content, rowTemplate.Rect);
        list.nextPageMode = NextPageModes.PerButton;
        return Column(scroll, bar.Named("Pager").Aligned(Alignment.Center).As(out pager._bar), rowTemplate.Inactive())
            .Named("List").FillHeight().With(list, pager);
    }

    /// <summary>
    /// Leaves the rows a little room above and below, so that at a window size that scales the screen by a fraction the
    /// clip, rounded to whole pixels, never takes the edge or the outline of the first or the last row.
    /// </summary>
    private static SceneObject ClearOfClip(SceneObject rows) =>
        rows.Set<LayoutGroup>(layout => layout.Padding = layout.Padding with { Top = RowClearance, Bottom = RowClearance });

    /// <summary>A bar of tabs, each showing one text or icon, of which the selected one is amber.</summary>
    public static SceneObject TabButtons(UITabsOptions tabs, params IEnumerable<SceneObject> faces)
    {
        var bar = EvenRow(faces.Select(TabButton)).Named("Tabs").Spaced(4).Padded(4);
        tabs.buttons = [.. bar.Children.Select(tab => tab.Get<Graphic>())];
        (tabs.selectedColor, tabs.unselectedColor) = (Theme.Amber, Theme.Ink);
        (tabs.selectedIconColor, tabs.unselectedIconColor) = (Theme.OnPrimary, Theme.Secondary);
        return bar.With(new Box { Color = Theme.Ink, Radius = Theme.ControlRadius }, tabs);
    }

    /// <summary>A square button that drops a menu of the dropdown's options.</summary>
    public static SceneObject OptionsMenu(UIOptionsDropdown menu, string tooltipTag, Sprite? icon = null, float width = 190)
    {
        var row = LiteralButton("", Icons.More, ButtonStyle.Menu with { Height = 40, IconSize = 20, Gap = Theme.WideGap })
            .Inactive().Out(out menu.itemText).Out<Picture>(out menu.itemImage);
        var popUp = Column().Named("Menu").Spaced(2).Padded(6).OnPanel(Theme.ControlRadius).Wide(width)
            .Pin(Alignment.TopRight, 0, Theme.ControlHeight + Theme.Gap).Inactive();
        (menu.template, menu.content, menu.item) = (popUp.Rect, popUp.Rect, row.Rect);
        return Square(menu, icon ?? Icons.More, tooltipTag, ButtonStyle.Standard).WithChildren(popUp, row);
    }

    private static SceneObject TabButton(SceneObject face)
    {
        var radius = ButtonStyle.Tab.Radius;
        return Row(face).Named("Tab").Aligned(Alignment.Center)
            .Padded(Theme.Gap, 0).Tall(ButtonStyle.Tab.Height)
            .With(new Box { Radius = radius }).Outlined(new Button(), Skins.Menu, radius);
    }
}
