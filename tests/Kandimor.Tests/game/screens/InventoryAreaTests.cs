/*
 * Moves items between two inventory areas and checks the lists that result, the refusals, the
 * stacked slots and the timing of clicks. The constructor makes the areas accept each other,
 * spawns them on one screen and hooks their change events to _reports, which collects them as
 * "old>new". Fill loads an area without raising that event, and Drag plays a whole gesture from
 * the source: begin, drop on the given area, end.
 */
using Inventory;
using Kandimor.Content;
using UI;

namespace Kandimor.Tests;

/// <summary>Lists are written as strings, with one letter for each item.</summary>
public sealed class InventoryAreaTests : SceneTest
{
    /// <summary>
    /// Holds one Item per letter, so equal letters share an Item and can be stacked, although each
    /// still gets an ItemInstance of its own.
    /// </summary>
    private readonly Dictionary<char, Item> _catalogue = [];
    private readonly UIInventoryArea _source = new() { minItems = 6 };
    private readonly UIInventoryArea _target = new() { minItems = 6 };
    private readonly PointerEvent _pointer = new(Mouse.PointerId);
    private readonly List<string> _reports = [];

    public InventoryAreaTests()
    {
        GameContent.Register();
        var slots = new ItemSlots();
        ItemSlots.Befriend(_source, _target);
        Ui.Screen("Areas", Ui.Column(slots.Grid("Source", _source), slots.Row("Target", _target)).Stretch(), slots.Overlay())
            .Spawn();
        _source.onItemsChangedEvent = _target.onItemsChangedEvent = (old, now) => _reports.Add($"{Spell(old)}>{Spell(now)}");
        RunFrames();
    }

    /// <summary>
    /// B dropped on slot 3 lands in front of D, giving ACBD. Slot 5 is one of the empty slots that
    /// minItems adds, so A goes to the end. A drop on the item's own slot still reports.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "ACBD")]
    [InlineData(3, 1, "ADBC")]
    [InlineData(1, 1, "ABCD")]
    [InlineData(0, 5, "BCDA")]
    public void AnItemMovesInFrontOfTheSlotItIsDroppedOn(int from, int to, string expected)
    {
        Fill(_source, "ABCD");
        Drag(from, _source, to);

        Assert.Equal([$"ABCD>{expected}"], _reports);
        Assert.False(UIInventoryArea.draggingItem);
    }

    /// <summary>
    /// A capacity of 0 sets no limit, so Z is inserted. With 2 the target is full and Z trades
    /// places with the item in the slot: X goes where Z was, giving AXB. Slot 4 holds nothing to
    /// trade, so nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "XY>ZXY", "AZB>AB")]
    [InlineData(2, 0, "XY>ZY", "AZB>AXB")]
    [InlineData(2, 1, "XY>XZ", "AZB>AYB")]
    [InlineData(2, 4)]
    public void AFullAreaSwapsAndBothReportTheirWholeLists(int capacity, int slot, params string[] expected)
    {
        Fill(_source, "AZB");
        Fill(_target, "XY");
        _target.maxItem = capacity;
        Drag(1, _target, slot);

        Assert.Equal(expected, _reports);
    }

    [Fact]
    public void EveryRefusalLeavesBothListsAlone()
    {
        Action[] obstacles =
        [
            () => _target.friendlyAreas = [],
            () => _source.canFreeSpace = false,
            () => _target.draggingDisabled = true,
            () => _target.allowedItems = ["B"],
            () => _target.onValidateItem = (_, _) => false,
        ];
        Fill(_source, "A");
        Fill(_target, "");
        // The settings are put back before the next obstacle, so one cause is tested at a time.
        // The validator is not put back and has to stay last. One check after the loop is enough,
        // since an accepted drag would move A for good.
        foreach (var raise in obstacles)
        {
            (_target.friendlyAreas, _target.allowedItems) = ([_source], []);
            (_source.canFreeSpace, _target.draggingDisabled) = (true, false);
            raise();
            Drag(0, _target, 0);
        }

        Assert.Equal(("A", ""), (Spell(_source.items.instances), Spell(_target.items.instances)));
    }

    [Fact]
    public void EqualItemsShareASlotThatGivesThemUpOneByOne()
    {
        _source.collapseItems = true;
        // The three A's share a slot; the drag takes the first instance and leaves a count of 2.
        Fill(_source, "ABAA");
        Fill(_target, "");
        var first = _source.items[0];
        Drag(0, _target, 0);

        Assert.Same(first, _target.items[0]);
        Assert.Equal("2", _source.content.Object.Child("A/count/text")!.Get<Label>().Text);
    }

    /// <summary>
    /// At 0.4 s the second click makes a double click and the drag lifts the item. At 0.6 s the
    /// item info opens instead and the drag passes to the scroll rect.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void HalfASecondTellsLiftingFromScrollingAndADoubleClickFromTwoClicks(float seconds, bool isQuick)
    {
        var doubleClicks = 0;
        _source.onDoubleClickEvent = (_, _) => doubleClicks++;
        Fill(_source, "A");
        _source.OnItemClick(0);
        _source.OnItemPointerDown(0);
        RunSeconds(seconds);
        _source.OnItemClick(0);
        Assert.Equal((isQuick, !isQuick), (doubleClicks == 1, _source.itemInfo.Object.Active));

        _source.OnItemBeginDrag(0, _pointer);
        Assert.Equal((isQuick, !isQuick), (UIInventoryArea.draggingItem, _pointer.Dragged == _source.scrollRect!.Object));

        // The dragging flag is static, so an area hidden in mid-drag has to clear it or other
        // areas would still see a drag.
        _source.Object.Active = false;
        Assert.False(UIInventoryArea.draggingItem);
    }

    private static string Spell(List<ItemInstance> list) => string.Concat(list.Select(instance => instance.item!.ID));

    private void Fill(UIInventoryArea area, string letters) => area.Show(letters.Select(letter =>
    {
        _catalogue.TryAdd(letter, new Item { _id = $"{letter}", _specificName = $"{letter}" });
        return new ItemInstance("", _catalogue[letter]);
    }));

    private void Drag(int from, UIInventoryArea area, int to)
    {
        _source.OnItemBeginDrag(from, _pointer);
        area.OnItemDrop(to);
        _source.OnItemEndDrag(_pointer);
    }
}
