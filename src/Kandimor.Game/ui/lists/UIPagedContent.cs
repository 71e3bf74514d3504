namespace UI;

/// <summary>A list of copies of one row template, shown a page at a time.</summary>
public sealed class UIPagedContent : Component
{
    /// <summary>How near to an end, as a share of the scrolling range, an endless list turns its page.</summary>
    private const float TurningZone = 0.1f;

    internal NextPageModes nextPageMode;
    internal int maxItemsPerPage = 32;
    internal UiRect viewport = null!;
    internal UiRect content = null!;
    internal UiRect m_item = null!;
    internal Label? pageText;

    private Action<SceneObject, int>? onUpdateItem;
    private bool itemChanged;

    /// <summary>The row template; after a new one is set, the next update rebuilds every row.</summary>
    public UiRect item
    {
        get => m_item;
        set => (m_item, itemChanged) = (value, true);
    }

    public int itemsCount { get; private set; }

    /// <summary>Counted from 0.</summary>
    public int currentPage { get; private set; }

    public int maxPagesCount => (itemsCount + maxItemsPerPage - 1) / maxItemsPerPage;

    public bool HasNextPage => currentPage + 1 < maxPagesCount;

    private float ScrollRange => content.Size.Y - MathF.Min(content.Height, viewport.Height);

    /// <summary>Shows a list of that length, on the same page as far as it still exists.</summary>
    /// <param name="onUpdateItem">Fills a row with the item of an index.</param>
    public void UpdateOptions(int count, Action<SceneObject, int> onUpdateItem)
    {
        (itemsCount, this.onUpdateItem) = (count, onUpdateItem);
        currentPage = Math.Clamp(currentPage, 0, Math.Max(0, maxPagesCount - 1));
        UpdateUI();
    }

    public void NextPage()
    {
        if (HasNextPage)
            Turn(1);
        JumpToPos(0);
    }

    public void PreviousPage()
    {
        if (currentPage > 0)
            Turn(-1);
        JumpToPos(0);
    }

    /// <summary>Scrolls to a place between the top, 0, and the bottom, 1.</summary>
    public void JumpToPos(float pos)
    {
        UiLayout.Rebuild(content);
        content.Position = new Vector2(0, ScrollRange * pos);
    }

    public void UpdateUI()
    {
        if (itemChanged)
            content.Object.DestroyChildren();
        itemChanged = false;

        var first = currentPage * maxItemsPerPage;
        var count = Math.Min(itemsCount - first, maxItemsPerPage);
        content.Position = Vector2.Zero;
        Rows.Fill(content.Object, m_item.Object, count, (row, i) => onUpdateItem?.Invoke(row, first + i));
        pageText?.Text = $"{currentPage + 1}/{maxPagesCount}";
    }

    protected override void OnFrame()
    {
        if (nextPageMode != NextPageModes.Infinite || ScrollRange <= 0)
            return;

        var scrolled = content.Position.Y / ScrollRange;
        var step = scrolled < TurningZone && currentPage > 0 ? -1 : scrolled > 1 - TurningZone && HasNextPage ? 1 : 0;
        if (step == 0)
            return;

        Turn(step);
        JumpToPos(0.5f);
    }

    private void Turn(int step)
    {
        currentPage += step;
        UpdateUI();
    }
}
