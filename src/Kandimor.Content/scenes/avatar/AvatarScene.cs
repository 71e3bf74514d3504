/*
 * Assembles the room, the editor, the worn hat and a docked panel with two tabs. Build makes one
 * AvatarEditor and passes it to the helpers, which connect buttons, colour wheel, labels and
 * purchases to it, so the controls reach each other through the editor and not directly. The
 * selected character and the diamonds are shared variables. Clicks go into the editor, and its
 * events bring back the name, the colour and the purchase request.
 */
using Game.UI;
using Kandimor.Content.Templates.Avatars;
using UI;
using Vorlanix.Kandimor.Authentication.Characters;

namespace Kandimor.Content.Scenes;

/// <summary>The fitting room: choose, buy and colour a character, and on a second tab try on hats.</summary>
internal static class AvatarScene
{
    private const float PanelWidth = 396;

    /// <summary>Across the colour wheel of either tab, so that switching tabs leaves it where it was.</summary>
    public const float WheelSize = 210;

    /// <summary>Close on the figure, which stands in the middle of the room left of the panel; in metres.</summary>
    private static readonly Rect Frame = Rect.FromCenter(new Vector2(0.74f, 0.9f), new Vector2(4.53f, 2.55f));

    public static IEnumerable<SceneObject> Build()
    {
        var room = Interior.Build("scenery/showroom", out var view, mirrors: false);
        view._frame = Frame;
        // The ! asserts that the showroom has a child at this path, so renaming that piece of
        // scenery needs a change here too.
        room.Child("Scenery/sign")!.Inactive();

        var editor = new AvatarEditor
        {
            _basePrefab = AvatarTemplates.Display,
            _spawnPoint = new SceneObject("Editor"),
            _selectedCharacter = Variables.SelectedCharacter,
            _diamonds = Variables.Diamonds,
        };
        var back = Ui.BackButton().LoadsScene(SceneIndex.Garage);
        var hatsTab = HatsTab.Build(editor, back.Get<Button>(), out var hats).Inactive();
        // The outer index is the tab's index: 0 is the character tab, 1 the hats. The worn hat is
        // a root of the scene and not a child of its tab, so it has to be listed here to vanish
        // with it. Both hat pieces start inactive because tab 0 is the one shown first.
        SceneObject[][] tabs = [[CharacterTab(editor)], [hatsTab, hats.Inactive()]];
        var panel = Ui.Panel(
            Ui.Tabs(Ui.Tab("avatar_character", Icons.Person), Ui.Tab("avatar_hats", Icons.Sparkle)).OnTab(tabs, Show),
            tabs[0][0].FillHeight(),
            hatsTab.FillHeight());
        var screen = Ui.Screen("Avatar",
            Ui.Header(back, "avatar", Ui.Spacer(), Ui.Balance(Variables.Diamonds)),
            panel.DockRight(PanelWidth, Theme.BelowHeader));
        return [room, editor._spawnPoint.With(editor, Till(editor)), hats, screen];
    }

    private static void Show(SceneObject[][] tabs, int open)
    {
        // Sets the pieces of both tabs on each call, whatever was open before: with open = 1,
        // those at index 0 get false and those at index 1 get true.
        foreach (var (index, pieces) in tabs.Index())
            Array.ForEach(pieces, piece => piece.Active = index == open);
    }

    private static CharPurchase Till(AvatarEditor editor)
    {
        var till = new CharPurchase { _diamonds = Variables.Diamonds, _catalogVersion = Inventory.Item.CATALOG_VERSION };
        // A purchase makes a round trip: the editor raises the character's id, the till sends the
        // request, and its success or error event returns to the editor and also shows a toast.
        editor._purchaseChar.Wire(till, static (t, id) => t.PurchaseCharacter(id));
        till._purchaseSuccess.Wire(editor, static e => e.PurchaseSuccess()).ShowsToast("avatar_bought");
        till._purchaseError.Wire(editor, static e => e.PurchaseError()).ShowsToast("request_error");
        return till;
    }

    private static SceneObject CharacterTab(AvatarEditor editor)
    {
        var wheel = ColorWheel.Build(out var picker, size: WheelSize);
        // Colour travels both ways: this wire lets the editor set the wheel, the next one lets the
        // wheel recolour the character.
        editor._colorChanged.Wire(picker, static (p, color) => p.Color = color);
        picker._onValueChanged.Wire(editor, static (e, color) => e.ApplyColor(color));

        // Tabs are made from partsKeys in order and the click handler indexes the same list, so
        // tab 0 selects partsKeys[0]. A new key also needs a text named "avatar_" plus that key.
        var parts = Ui.Tabs(editor.partsKeys.Select(key => Ui.Tab($"avatar_{key}")))
            .OnTab(editor, static (e, index) => e.SelectPart(e.partsKeys[index]));
        return Ui.Column(Chooser(editor), Ui.Divider(), parts, Ui.Filler(), wheel, Ui.Filler(), Checkout(editor))
            .Named("Character").Spaced(Theme.WideGap);
    }

    private static SceneObject Chooser(AvatarEditor editor)
    {
        var name = Ui.Literal("", TextStyle.Heading).Aligned(Alignment.Center).FillWidth()
            .With(new TagLabel()).Out(out Label label);
        editor._characterChanged.Wire(label, static (l, id) => l.Text = id);
        return Ui.Row(
            Ui.IconButton(Icons.Left, "avatar_previous").OnClick(editor, static e => e.PeviousChar()),
            name,
            Ui.IconButton(Icons.Right, "avatar_next").OnClick(editor, static e => e.NextChar()));
    }

    private static SceneObject Checkout(AvatarEditor editor)
    {
        // One variable goes both to the price display and to the editor's _locked, so a price
        // written there appears in the offer without a link between the two.
        var price = new SharedVariable<int>("character price");
        var offer = Ui.Row(Ui.Icon(Icons.Lock, Theme.Secondary), Ui.Price(price)).Spaced(Theme.WideGap);
        var buy = Ui.Button("buy", Icons.Cart, ButtonStyle.Primary).OnClick(editor, static e => e.PurchaseChar());
        var save = Ui.Button("avatar_save", Icons.Check, ButtonStyle.Primary).OnClick(editor, static e => e.Save());
        save.Get<Button>().Clicked.ShowsToast("avatar_saved");
        editor._locked = new()
        {
            onLocked = [offer.Rect],
            onUnlocked = [save.Rect],
            purchase = buy.Get<Button>(),
            _price = price,
        };
        return Ui.Row(offer, buy.FillWidth(), save.FillWidth()).Spaced(Theme.Margin);
    }
}
