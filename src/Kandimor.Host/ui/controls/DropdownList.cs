/*
 * Builds, places and tears down the rows that a Dropdown offers. Dropdown.Open clones the inactive
 * template and calls Show once on the clone, which adds a row per option, fits the panel to the
 * free space, then focuses the chosen row. Rows and backdrop both end in the owner's Close, which
 * destroys the clone, so no state here outlives one opening.
 */
namespace Kandimor.Host.UI;

/// <summary>The open list of a <see cref="Dropdown"/>, over a backdrop that closes it.</summary>
public sealed class DropdownList : Component
{
    private const float Gap = 6;

    public Button Backdrop = null!;

    /// <summary>The frame of the list, which is placed under the dropdown, or over it where there is more room.</summary>
    public UiRect Panel = null!;
    public ScrollView Scroll = null!;

    /// <summary>An inactive row with a label, in the scroll view's content.</summary>
    public Button RowTemplate = null!;
    public float MaxHeight = 300;

    internal void Show(Dropdown owner)
    {
        Object.Active = true;
        Backdrop.Clicked.AddListener(owner.Close);
        var rows = owner.Options.Select((option, index) => AddRow(owner, option, index)).ToList();
        PlaceBeside(owner.Rect.ScreenBounds);
        // Open refuses an empty option list and Value is clamped to it, so this index exists.
        Focus.Set(rows[owner.Value]);
        Scroll.Reveal(rows[owner.Value].Rect);
    }

    private Button AddRow(Dropdown owner, string option, int index)
    {
        var row = RowTemplate.InstantiateCopy(Scroll.Content.Object);
        row.Object.Name = option;
        row.Object.Active = true;
        row.Object.FindBelow<Label>()!.Text = option;
        if (owner.Icons.ElementAtOrDefault(index) is { } icon && row.FindBelow<Picture>(includeInactive: true) is { } picture)
            (picture.Sprite, picture.Object.Active) = (icon, true);
        row.IsChosen = index == owner.Value;
        row.Clicked.AddListener(() =>
        {
            // Closing first hands the focus back to the dropdown before Changed runs, so a
            // listener that moves the focus has the last word.
            owner.Close();
            owner.Value = index;
        });
        return row;
    }

    private void PlaceBeside(Rect screenBounds)
    {
        var area = this.Rect.Rect;
        // Measured from the area's lower left corner, to match the zero anchors and pivot set
        // below.
        var min = this.Rect.ScreenToLocal(screenBounds.Min) - area.Min;
        var max = this.Rect.ScreenToLocal(screenBounds.Max) - area.Min;
        Panel.AnchorMin = Panel.AnchorMax = Panel.Pivot = Vector2.Zero;
        // The width must be final before the rebuild, because the content's height is read after
        // it.
        Panel.Size = new Vector2(max.X - min.X, MaxHeight);
        UiLayout.Rebuild(Scroll.Content);

        var wanted = MathF.Min(MaxHeight, Scroll.Content.Height + Panel.Height - Scroll.Viewport.Height);
        // With the dropdown from 200 to 240 in an area 600 high, 188 is free below and 348 above.
        // A list of 150 opens down at 44; one of 300 opens up at 246.
        var (below, above) = (min.Y - 2 * Gap, area.Size.Y - max.Y - 2 * Gap);
        var opensDown = below >= wanted || below >= above;
        var height = MathF.Min(wanted, opensDown ? below : above);
        Panel.SetHeight(height);
        Panel.Position = new Vector2(min.X, opensDown ? min.Y - Gap - height : max.Y + Gap);
    }
}
