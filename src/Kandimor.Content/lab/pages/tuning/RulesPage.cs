/*
 * Builds a lab page with one car and a panel of switches that give it items and tags or take them
 * away. The rules sit on child objects of the car: one builds a wing, one works the lamps and one
 * places a sticker. After each switch the customization controller runs the rules again, and the
 * preferences are then matched to the pieces that now exist. A separate legacy manager, with its
 * own inventory, is there only to try the older filter.
 */
using Kandimor.Content.Templates.Modular;
using Vehicles;
using Vorlanix.Customization;
using Vorlanix.Customization.Inventory;
using Vorlanix.Inventory;
using static Kandimor.Content.Lab.LabKit;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;
using InventoryFilterComplex = Vorlanix.Customization.Legacy.InventoryFilterComplex;

namespace Kandimor.Content.Lab;

/// <summary>A car whose wing, lights and sticker follow the items and tags that it is given.</summary>
internal static class RulesPage
{
    /// <summary>
    /// Drawing order for the wings, lights and stickers, so that they show over the car's sprites.
    /// </summary>
    private const int AboveCar = 100;

    /// <summary>
    /// A wing's paint carries the general slot tag, and the wing rule trades it for the wing's
    /// slot. That is the key of the car's colour preference, so the paint can be coloured while the
    /// wing itself names no particular slot.
    /// </summary>
    private static readonly TagAsset AnySlot = TuneTags.Named("any"), WingSlot = TuneTags.Named("wing");
    private static readonly TagAsset Flame = TuneTags.Named("flame"), Bolt = TuneTags.Named("bolt");
    /// <summary>
    /// Switches, rules and filters all refer to these same objects, so an item given by a switch is
    /// the one that a rule looks for.
    /// </summary>
    private static readonly Item Lip = Wing("wing_lip"), Race = Wing("wing_race"), Lamp = new() { _id = "lamp" };

    public static IEnumerable<SceneObject> Build()
    {
        // One preferences controller is both placed on the car and given to the rules, since each
        // switch reaches it through them.
        var preferences = new PreferencesController();
        var rules = new CustomizationController { _preferencesController = preferences };
        var car = DisplayCar.InWorld().Build(DisplayCar.Red).At(-2.2f, -0.4f).Scaled(1.6f)
            .With(new ObjectInventory(), new TagList(), preferences, rules)
            .With(new ColorPreference { _key = WingSlot, _default = Theme.Cyan.ToBytes() })
            .WithChildren(WingRule(), LampRules(), StickerRule());
        // The car must be complete before the controls are built, because they look up its
        // inventory, its tags and the sticker rule below it.
        return [FlatCamera(), car, Ui.Screen("Rules", Controls(car).DockRight(396, Theme.BelowHeader))];
    }

    private static SceneObject Controls(SceneObject car)
    {
        // The tag filter passes with flame alone and fails once bolt is on as well. A tag switched
        // on goes to the front of the list, so flame followed by bolt gives bolt, flame. The xenon
        // switch fills only the legacy manager and leaves the car's items alone.
        var (items, tags, rules) = (car.Get<ObjectInventory>().Instances, car.Get<TagList>(), car.Get<CustomizationController>());
        var flameOnly = new TagsFilter { _hasAny = [Flame], _hasNone = [Bolt] };
        var xenon = Inventory.InventorySettings.GetItem("xenon")!;
        var legacy = new SceneObject().Add<VehicleCustManagerOld>();
        var withXenon = new InventoryFilterComplex { _hasAll = [xenon] };
        return Section("lab_rules",
        [
            .. new[] { Lip, Race, Lamp }.Select(item =>
                Switch(item.Id, isOn => _ = isOn ? items.TryAdd(item.Id, item) : items.Remove(item.Id))),
            .. new[] { Flame, Bolt }.Select(tag =>
                Switch(tag.AssetName, isOn => tags._tags = isOn ? [tag, .. tags._tags] : [.. tags._tags.Except([tag])])),
            Line(nameof(TagsFilter), Readout(() => $"{flameOnly.Validate(car)}")),
            Switch(xenon.ID, isOn => legacy.Inventory = isOn ? [new("", xenon)] : []),
            Line(nameof(InventoryFilterComplex), Readout(() => $"{withXenon.Filter(legacy.Object)}")),
            Ui.Divider(),
            SmallLiteralButton(nameof(ICustomization.ApplyCustomization),
                car.FindBelow<PrefabCollectionCust>()!.ApplyCustomization),
            SmallLiteralButton(nameof(rules.RemoveAll), rules.RemoveAll),
        ]);

        SceneObject Switch(string name, Action<bool> change) => Line(name,
            Ui.IconToggle(Icons.Check, "lab_switch", style: ButtonStyle.Small).Named("Switch").OnToggle(rules, (wired, isOn) =>
            {
                // The order matters: the rules read the items and tags, so those change first.
                // Dependencies come last, so that a wing just built still gets its colour.
                change(isOn);
                wired.UpdateCustomization();
                wired._preferencesController!.UpdateDependencies();
            }));
    }

    /// <summary>
    /// The item carries its own look as a template, which the wing rule's provider takes from it.
    /// Only the paint gets a slot tag, so the trim keeps the colours of its sprite.
    /// </summary>
    private static Item Wing(string id) => new()
    {
        _id = id,
        _extraInfo =
        [
            new Template(() => new SceneObject(id).WithChildren(
                Piece(Art.Sprite($"parts/{id}#paint"), AboveCar).Taking(AnySlot),
                Piece(Art.Sprite($"parts/{id}#trim"), AboveCar))),
        ],
    };

    /// <summary>
    /// Only the two listed items can supply a wing, so a new wing must be added here as well as to
    /// the switches. The marker's depth is set to 0, which leaves the layering to the drawing
    /// order.
    /// </summary>
    private static SceneObject WingRule() => new SceneObject("Wing").With(new CustomPrefabCustomization
    {
        _prefabProvider = new InventoryTemplateProvider { _items = new() { _items = [Lip, Race] } },
        Position = DisplayCar.Sheet.Marker("wing").Position.WithZ(0),
        _tagTraders = [new(AnySlot, WingSlot)],
    });

    /// <summary>The lamp lights the beam, and turns the tail's glow from red to cyan unless there is a racing wing.</summary>
    private static SceneObject LampRules()
    {
        // The red and the cyan glow stand at the same marker, so the rule below has to switch one
        // on and the other off together.
        var (beam, red, cyan) = (Light("beam", "headlight", Theme.Amber), Light("glow", "brakelight", Theme.Red),
            Light("glow", "brakelight", Theme.Cyan));
        // The beam depends on the lamp alone. The glow's rule also needs the racing wing to be
        // absent: lamp alone passes and shows cyan, while lamp with racing wing fails.
        return new SceneObject("Lamps").WithChildren(beam.Scaled(0.25f), red, cyan).With(
            new EnableCustomization { _filter = new InventoryFilter { _hasAll = [Lamp] }, _transform = beam },
            new TransformCustomization
            {
                _filter = new InventoryFilter { _hasAny = [Lamp], _hasNone = [Race] },
                _toEnable = [cyan],
                _toDisable = [red],
            });
    }

    /// <summary>
    /// Places the light by a named marker of the car's sheet, so it follows the art if the marker
    /// is moved.
    /// </summary>
    private static SceneObject Light(string sprite, string marker, Color color) =>
        Piece(Art.Sprite($"effects/lights#{sprite}"), AboveCar).Tinted(color).At(DisplayCar.Sheet.Marker(marker).Position);

    /// <summary>
    /// Each sticker is stored under the tag that calls for it, so a further sticker needs an entry
    /// here and a switch for its tag.
    /// </summary>
    private static SceneObject StickerRule() =>
        new SceneObject("Sticker").At(DisplayCar.Sheet.Marker("door_decal").Position).With(new PrefabCollectionCust
        {
            _collection = new() { _value = { [Flame] = Sticker(Icons.Flame), [Bolt] = Sticker(Icons.Bolt) } },
        });

    /// <summary>
    /// Scales by the icon's height, so that icons of any size come out 0.4 high: one that is 2 high
    /// is scaled by 0.2.
    /// </summary>
    private static Template Sticker(Sprite icon) => new(() => Piece(icon, AboveCar).Scaled(0.4f / icon.Size.Y));
}
