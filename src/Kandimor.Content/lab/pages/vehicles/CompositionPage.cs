/*
 * Builds a page with wheels of 3 to 11 sections, a waving sliced sprite, a car shell with a wrap,
 * and a row of four tool panels. Build creates the debug overlay and the wrap preference and hands
 * them both to the exhibits that show them and to the panel that controls them. A choice in the
 * dropdown of Exhibits sets the preference, and the handler attached in WrappedShell carries it on
 * to the shell. The other panels keep their state in the collection, the wizard or GameManager.
 */
using Game;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Customization;
using Vorlanix.Kandimor.Vehicles;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Lab;

/// <summary>The tools that compose sprites, a new vehicle's checklist, and rims that are unlocked one by one.</summary>
internal static class CompositionPage
{
    /// <summary>
    /// Unlocks asks IsReleased with this name and SetUnlocked releases with it, so both sides must
    /// keep using the same one.
    /// </summary>
    private const string Owner = "lab";
    /// <summary>
    /// The exhibits stand on no shelf, so their captions take this height as if it were a floor and
    /// hang just below it.
    /// </summary>
    private const float CaptionLine = -0.55f;
    private const int FlagSlices = 24;

    private static readonly Showroom Room = new(Width: 12);
    private static readonly Color[] SpokeColors = [Theme.Amber, Theme.Cyan, Theme.Text];
    /// <summary>
    /// A position in this array is both the index that the dropdown reports and the one that
    /// WrapPicture loads, so each name needs a picture under wraps/.
    /// </summary>
    private static readonly string[] Wraps = ["chequer", "flames", "camo"];

    public static IEnumerable<SceneObject> Build()
    {
        // The shell and the dropdown must get the same preference, and the camera and the switch
        // the same overlay; with separate instances the controls would change nothing on show.
        var (outlines, wrap) = (new DebugOverlay { Enabled = false }, new WrapPreference());
        return
        [
            Room.Camera().With(outlines),
            new SceneObject("Rims").At(-5, 1.7f).With(new GridOrganizer { cellSize = new(0.8f) })
                .WithChildren(Enumerable.Range(3, 9).Select(SectionedWheel)),
            Flag().At(-1.1f, 0.9f),
            WrappedShell(wrap).At(3.1f, 0.7f),
            Ui.Screen("Composition",
                Room.Caption("Rims of 3 to 11 sections, in a grid", -4.2f, CaptionLine),
                Room.Caption("A sliced sprite", -1.1f, CaptionLine),
                Room.Caption("A shell with a wrap of its own", 3.1f, CaptionLine),
                Ui.Row(Checklist(), Unlocks(), Level(), Exhibits(wrap, outlines))
                    .Spaced(Theme.Margin).Pin(Alignment.Bottom, 0, Theme.Margin)),
        ];
    }

    private static SceneObject SectionedWheel(int spokes)
    {
        var art = Art.Sheet("wheels/sections");
        // The remainder cycles the colours with the number of sections: 3 % 3 = 0 gives amber, 4
        // gives cyan, 5 gives the text colour, and 6 starts again at amber.
        var spoke = Piece(art["spoke"], VehicleOrder.Rim).Tinted(SpokeColors[spokes % SpokeColors.Length]);
        // The spoke is both the section that WheelSections refers to and a child of the wheel, so
        // it must be the same object in both places.
        return new SceneObject("Wheel").With(new WheelSections { _section = spoke, _count = spokes }).WithChildren(
            Piece(Art.Sprite("wheels/street_tyres#tyre_8"), VehicleOrder.Tire),
            Piece(Art.Sprite("wheels/brakes#disc"), VehicleOrder.Brake),
            spoke,
            Piece(art["barrel"], VehicleOrder.Shell));
    }

    /// <summary>It lies flat, so it is tilted up towards the camera.</summary>
    private static SceneObject Flag() => new SceneObject("Flag").Rotated(-60, 0, 0).With(new MeshRenderer(), WavingSprite());

    /// <summary>
    /// The 24 slices have 25 edges, hence FlagSlices + 1 offsets. Each shifts its edge up or down
    /// by at most 0.25: edge 0 stays at 0, edge 4 gets 0.25 * sin(1.6), about 0.25, and a full wave
    /// takes about 15.7 columns.
    /// </summary>
    private static SlicedSpriteRenderer WavingSprite() => new()
    {
        sprite = Art.Sprite("items/stickers#checker"),
        slices = FlagSlices,
        height = 1.2f,
        offsets = [.. Enumerable.Range(0, FlagSlices + 1).Select(column => new Vector2(0, 0.25f * MathF.Sin(column / 2.5f)))],
    };

    private static SceneObject WrappedShell(WrapPreference wrap)
    {
        var sheet = VehicleStyle.Of("sedan").Sheet;
        var shell = sheet.Layer("shell", VehicleOrder.Shell)!.Tinted(Theme.Pink);
        shell.Get<SpriteRenderer>().Material = new Material(Shaders.WrappableVehicle);
        // Add gives back the new component and not the shell, which is what the handler below
        // needs. The offset is the shell's local position turned from units into whole pixels of
        // its sheet.
        var wrappable = shell.With(wrap).Add(new WrappableObject
        {
            _sprite = WrapPicture(0),
            _offset = Int2.Round(shell.LocalPosition.XY * sheet.PixelsPerUnit),
        });
        // When the preference has no value, the null passes through and the shell is left with no
        // wrap sprite.
        wrap.OnValueChanged += _ => wrappable._sprite = wrap.Value?._sprite;
        return new SceneObject("Shell").WithChildren(shell, sheet.Layer("trim", VehicleOrder.Trim));
    }

    /// <summary>
    /// Index 1, for example, loads "wraps/flames#wrap".
    /// </summary>
    private static Sprite WrapPicture(int index) => Art.Sprite($"wraps/{Wraps[index]}#wrap");

    /// <summary>
    /// The dropdown doesn't touch the shell: it puts a new VehicleWrap into the preference, and the
    /// shell follows through the handler from WrappedShell.
    /// </summary>
    private static SceneObject Exhibits(WrapPreference wrap, DebugOverlay outlines) => Tool("THE EXHIBITS",
        Ui.LiteralDropdown(Wraps).Named("Wrap")
            .OnChoose(wrap, static (holder, index) => holder.Value = new VehicleWrap { _sprite = WrapPicture(index) }),
        LabKit.ComponentSwitch("Outlines", outlines));

    private static SceneObject Checklist()
    {
        var wizard = new VehicleWizard
        {
            Todos =
            [
                new() { description = "Draw the sheet", done = true, asset1 = VehicleStyle.Of("sedan").Sheet },
                new() { description = "List it with its bundle", done = true },
                new() { description = "Give it a style and chassis data" },
            ],
        };
        return Tool("A NEW VEHICLE", wizard.Todos.Select(todo => Ui.Literal(todo.description).Colored(todo.Color))).With(wizard);
    }

    private static SceneObject Unlocks()
    {
        var rims = new RimsCollection { assets = [Rim("steel", 0), Rim("mesh", 200), Rim("blade", 500)] };
        // The collection gets the same assets in the same order as the rims, so the index of a rim
        // in the row is also the index that IsReleased, Release and Unrelease expect.
        var unlocks = new BuyableAssetsCollection { uniqueId = "lab_rims", assets = rims.assets };
        return Tool("UNLOCKED RIMS", Ui.Row(rims.assets.Select((rim, index) => Ui.Stack(
            Ui.Image(rim.icon, 40, 40),
            Ui.IconToggle(Icons.Check, "confirm", unlocks.IsReleased(index, Owner))
                .OnToggle(unlocks, (collection, on) => SetUnlocked(collection, index, on))))));

        static BuyableAsset Rim(string design, int price) =>
            new() { m_icon = Art.Sprite($"wheels/rim_{design}#icon"), m_price = price };
    }

    private static void SetUnlocked(BuyableAssetsCollection collection, int index, bool unlocked)
    {
        if (unlocked)
            collection.Release(index, Owner);
        else
            collection.Unrelease(index, Owner);
    }

    /// <summary>
    /// The text is read again only after a click has added experience, so a level gained elsewhere
    /// stays unseen until the next click.
    /// </summary>
    private static SceneObject Level() => Tool("PLAYER LEVEL",
        Ui.Literal(LevelText(), TextStyle.Title).Out(out Label level),
        Ui.LiteralButton("Add experience").OnClick(level, static label =>
        {
            GameManager.AddLevelExperience(1);
            label.Text = LevelText();
        }));

    /// <summary>
    /// The number follows the current culture: 2.5 reads "2.500" or "2,500".
    /// </summary>
    private static string LevelText() => $"{GameManager.level:0.000}";

    /// <summary>
    /// The fixed size keeps the panels of the row equal, whatever they hold; longer content has to
    /// fit into it.
    /// </summary>
    private static SceneObject Tool(string title, params IEnumerable<SceneObject> content) =>
        Ui.Panel([Ui.Literal(title, TextStyle.Capitals), .. content]).Sized(280, 156);
}
