using Kandimor.Content.Templates.Avatars;
using UI;
using Vorlanix.Customization;
using Vorlanix.Customization.Inventory;
using Vorlanix.Customization.UI;
using Vorlanix.Inventory;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Scenes;

/// <summary>The avatar scene's second tab: three hats to try on, in any colour.</summary>
internal static class HatsTab
{
    private const float CardWidth = 84;
    private const float PictureSize = 76;

    /// <summary>The empty strip at the foot of a hat's picture, which its price moves up into.</summary>
    private const float RoomForHead = 18;

    /// <summary>Above the avatar's sorting group.</summary>
    private const int HatOrder = 10;

    private static readonly TagAsset Tag = new() { AssetName = "hat" };
    private static readonly TagAsset ColorTag = new() { AssetName = "hat_color" };
    private static readonly Item[] Hats = [Hat("hat_beanie", 0), Hat("hat_cowboy", 800), Hat("hat_cone", 1500)];

    /// <param name="worn">The hat on the avatar's head, a root of the scene.</param>
    public static SceneObject Build(AvatarEditor editor, Button back, out SceneObject worn)
    {
        worn = Worn(editor).Out(out PreferencesController options).Out(out ColorPreference color);
        var manager = new AvatarEditorManager { _target = options, _globalInventory = new() { _items = [Hats[0]] } };
        var controller = new PresenterController { _tag = Tag };
        var presenter = new AvatarEditorPresenter
        {
            _manager = manager,
            _presenter = controller,
            _itemPresenter = controller.Presenting(new ItemPrefabPresenter()),
            _BackButton = back,
        };

        var wheel = ColorWheel.Build(out var picker, size: AvatarScene.WheelSize);
        picker._defaultColor = color._default;
        picker._onValueChanged.Wire(color, static (held, picked) => held.Value = picked.ToBytes());
        return Ui.Column(Shelf(presenter._itemPresenter), wheel, Ui.Filler(), Checkout(presenter))
            .Named("Hats").Spaced(Theme.WideGap).With(manager, controller, presenter, presenter._itemPresenter);
    }

    private static Item Hat(string id, int price) => new() { _id = id, _price = price, _sprite = AvatarHelmets.Sheet[id] };

    private static SceneObject Worn(AvatarEditor editor)
    {
        var hat = new ItemPrefabPreference
        {
            _key = Tag,
            _default = Hats[0].Id,
            _prefabs = Hats.ToDictionary(item => item, Template? (item) => new Template(() => Drawing(item))),
        };
        return new SceneObject("Worn hat")
            .With(new PreferencesController(), new HatFitting { _editor = editor, _hat = hat, _covered = ["hair_detail"] })
            .With(new ColorPreference { _key = ColorTag, _default = Theme.Amber.ToBytes() })
            .WithChildren(new SceneObject("Hat").With(hat));
    }

    private static SceneObject Drawing(Item hat) => new SceneObject(hat.Id).WithChildren(
        Piece(hat.Sprite!, HatOrder).With(new ColorConsumer { _key = ColorTag }),
        Piece(Trim(hat), HatOrder + 1));

    private static Sprite Trim(Item hat) => AvatarHelmets.Sheet[$"{hat.Id}_trim"];

    private static SceneObject Shelf(ItemPrefabPresenter shelf)
    {
        var cards = Ui.Carousel(CardWidth, Hats.Select(Card)).Tall(120).Out(out shelf._scrollSlider);
        // The arrows flank a shelf three cards wide, so that beside the first and the last hat only one slot stands empty.
        return Ui.Row(
                Ui.IconButton(Icons.Left, "previous_choice").OnClick(shelf._scrollSlider, static list => list.Previous()),
                cards,
                Ui.IconButton(Icons.Right, "next_choice").OnClick(shelf._scrollSlider, static list => list.Next()))
            .Aligned(Alignment.Center).Spaced(Theme.Padding).As(out shelf._root);
    }

    /// <summary>The presenter numbers the cards; a picture says more, so the number stays hidden.</summary>
    private static SceneObject Card(Item hat)
    {
        var view = new OptionView();
        return Ui.Stack(
            Ui.Image(hat.Sprite, PictureSize, PictureSize).WithChildren(Ui.Image(Trim(hat), 0, 0).Stretch()),
            Ui.Literal().Out(out view._mainText).Inactive(),
            Ui.Literal().Out(out view._priceText)).Spaced(-RoomForHead).With(view);
    }

    /// <summary>Hats are not sold, so the purchase button that shows the price of one stays locked and says so.</summary>
    private static SceneObject Checkout(AvatarEditorPresenter presenter)
    {
        var price = Ui.Button("avatar_hats_not_sold", Icons.Lock).Disabled().Out(out presenter._purchaseButton);
        price.WithChildren(Ui.Literal("", TextStyle.Amount).Out(out presenter._prieText));
        return Ui.Column(Ui.Paragraph("avatar_hats_about", TextStyle.Caption), price);
    }
}
