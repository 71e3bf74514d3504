using UI;

namespace Kandimor.Content;

/// <summary>Builds the inventory areas of one screen, which share its popup, its held item and its hold indicator.</summary>
internal sealed class ItemSlots
{
    public const float Width = 86;
    public const float Height = 80;

    private const float BadgeSize = 18;
    private const float PopupWidth = 290;

    private static readonly Template Slot = new(BuildSlot);

    private readonly SceneObject _popup = Popup();
    private readonly SceneObject _held = Ui.Area("Held", Icon("icon", scale: 1.1f)).Inactive();

    private readonly SceneObject _circle = Ui.Icon(Art.Sheet(Icons.Chrome)["ring"], Theme.Amber, size: 40)
        .Named("Hold").Inactive()
        .Set<Picture>(ring => (ring.Mode, ring.FillDirection) = (PictureMode.Filled, FillDirection.Clockwise));

    /// <summary>An item's icon, which code sizes; the scale fits it to its place.</summary>
    public static SceneObject Icon(string name, float scale) => Ui.Image(null, 64, 64).Named(name).Scaled(scale);

    /// <summary>An icon in a layout's left margin, with its centre that far from the edge.</summary>
    public static SceneObject IconAtLeft(string name, float scale, float x)
    {
        var icon = Icon(name, scale).Pin(Alignment.Left, x);
        icon.Rect.Pivot = new Vector2(0.5f);
        return icon;
    }

    public static float HeightOf(int rows) => rows * (Height + Theme.Gap) - Theme.Gap;

    /// <summary>Lets items go both ways between one area and each of the others.</summary>
    public static void Befriend(UIInventoryArea area, params UIInventoryArea[] others)
    {
        area.friendlyAreas = others;
        foreach (var other in others)
            other.friendlyAreas = [area];
    }

    /// <summary>What floats over the areas; put it last in the screen.</summary>
    public SceneObject Overlay() =>
        Ui.Area("Item overlay", _popup, _circle, _held).Stretch().With(new UiGroup { BlocksPointer = false });

    /// <summary>A single row, as wide as its slots.</summary>
    public SceneObject Row(string name, UIInventoryArea area)
    {
        var slots = Ui.Row().Named(name).Tall(Height);
        return slots.With(Wire(area, slots));
    }

    /// <summary>A scrolling grid, which takes the spare height of its column.</summary>
    public SceneObject Grid(string name, UIInventoryArea area)
    {
        var slots = Ui.Grid(Width, Height);
        return Ui.Scroll(slots).Named(name).Out<ScrollView>(out area.scrollRect).With(Wire(area, slots));
    }

    /// <summary>A scrolling grid that shows so many rows.</summary>
    public SceneObject Grid(string name, UIInventoryArea area, int rows) => Grid(name, area).FillHeight(0).Tall(HeightOf(rows));

    private static SceneObject BuildSlot()
    {
        var hollow =
            new Box { Color = Theme.PanelBottom, Radius = Theme.ControlRadius, EdgeWidth = 1, EdgeColor = Theme.Divider };
        var name = Ui.Literal("", TextStyle.Caption with { Size = 10.5f, Color = Theme.Text, Weight = FontWeight.SemiBold });
        var count = Ui.Chip(Ui.Literal("", TextStyle.Body with { Size = 12 }).Named("text"), Theme.Ink);
        return Ui.Area("Slot",
                Ui.Area("empty", Ui.Icon(Icons.Plus, Theme.Divider, size: 20)).Stretch().With(hollow),
                Icon("icon", scale: 0.76f).At(0, 13),
                name.Named("name").Wrapped().Aligned(Alignment.Center).DockBottom(28, new Insets(3, 2)),
                count.Named("count").Padded(5, 0).Tall(BadgeSize).Pin(Alignment.TopLeft, 4, 4),
                Badge("gear_icon", Icons.Settings, Theme.Ink, Theme.Amber),
                Badge("mark_icon", Icons.Undo, Theme.Green, Theme.Ink))
            .Sized(Width, Height).OnCard()
            .With(new PointerTrigger()).Outlined(new Selectable { IsNavigable = false }, Skins.Field, Theme.ControlRadius);
    }

    private static SceneObject Badge(string name, Sprite icon, Color face, Color ink) =>
        Ui.Fill(face, BadgeSize / 2).Named(name).Sized(BadgeSize, BadgeSize).Pin(Alignment.TopRight, 4, 4).Inactive()
            .WithChildren(Ui.Icon(icon, ink, size: 13));

    private static SceneObject Popup()
    {
        var popup = Ui.Column(
                IconAtLeft("icon", scale: 0.85f, x: 42),
                Ui.Literal("", TextStyle.Button).Named("name").Wrapped(),
                Ui.Literal("", TextStyle.Caption with { Size = 13 }).Named("description").Wrapped())
            .Named("Info").Spaced(4).Padded(new Insets(82, 16, 14, 16)).OnPanel(Theme.ControlRadius);
        return popup.Set<Box>(face => face.EdgeColor = Theme.Amber).Wide(PopupWidth).Pin(Alignment.Center).Inactive();
    }

    private UIInventoryArea Wire(UIInventoryArea area, SceneObject slots)
    {
        (area.content, area.itemPrefab, area.itemBackgroundColor) = (slots.Rect, Slot, Theme.ButtonTop);
        (area.itemInfo, area.draggingItemGraphic, area.loadingCircle) = (_popup.Rect, _held.Rect, _circle.Get<Picture>());
        return area;
    }
}
