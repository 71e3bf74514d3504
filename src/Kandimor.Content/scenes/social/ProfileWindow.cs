/*
 * Builds the profile window: the view of a player, the editors of nickname, biography and
 * favourites, and a confirmation step, all as sections driven by one UIUserProfile. Build creates
 * the objects that several sections share, namely the panel, the item slots and the portrait
 * texture, and passes them on. The avatar itself stands in a small studio outside the window,
 * where a camera of its own draws it into the texture that the portrait shows. Loader gives other
 * windows the means to open a profile from the template.
 */
using Game.UI;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Shared;
using Kandimor.Shared.Backend;
using UI;
using Vorlanix.Kandimor.Authentication.Groups;
using Vorlanix.Kandimor.Characters;
using static Kandimor.Content.Scenes.SocialPieces;

namespace Kandimor.Content.Scenes;

/// <summary>A player's profile, with the editors of one's own. A copy shows one profile and ends on closing.</summary>
internal static class ProfileWindow
{
    private const int Columns = 7;
    /// <summary>
    /// Room for seven slots, each with its gap, and 4 units more. The favourites editor uses the
    /// same seven columns, so both change together.
    /// </summary>
    private const float Width = Columns * (ItemSlots.Width + Theme.Gap) + 4;
    /// <summary>
    /// The texture is twice as fine as its place on the page: 380 by 560 pixels for 190 by 280
    /// units.
    /// </summary>
    private const int PortraitWidth = 190, PortraitHeight = 280, PixelsPerUnit = 2;

    /// <summary>Far below anything that a scene's camera sees.</summary>
    private static readonly Vector3 StudioPlace = new(0, -2000, 0);

    public static Template Template { get; } = new(Build);

    /// <summary>
    /// Each call makes a new loader, so every window has its own to attach, while all of them open
    /// the same template.
    /// </summary>
    public static LoadPlayerProfile Loader() => new() { _profilePrefab = Template };

    private static SceneObject Build()
    {
        var panel = new UIUserProfile
        {
            options = new(),
            dynamicSizePanel = new(),
            _selectedCharacter = Variables.SelectedCharacter,
            _playerId = Variables.PlayerId,
            _isTeamAdm = Variables.IsTeamAdmin,
            _inviteToGroup = new InviteToGroupAction(),
        };
        // The shelf and the favourites editor draw their rows from this one instance, and its
        // overlay is added once, to the window, after the sections are built.
        var slots = new ItemSlots();
        var portrait = new RenderTexture(PortraitWidth * PixelsPerUnit, PortraitHeight * PixelsPerUnit);
        var sections = Ui.Sections(panel.dynamicSizePanel, 0,
            Loading(Width).Out(out panel.loadingUI.root),
            Main(panel, slots, portrait),
            NicknameEditor(panel),
            BioEditor(panel),
            FavoritesEditor(panel, slots),
            Confirmation(panel));
        var menu = HeadingMenu(panel.options, "more_options", Icons.More);
        var window = Ui.Window(panel, "profile", Width + WindowMargins, sections, menu);
        // The window and the studio are siblings under one root. Closing destroys that root, so
        // the studio goes too, although it stands far away from the window.
        var root = new SceneObject("Profile").With(panel._inviteToGroup)
            .WithChildren(window.WithChildren(slots.Overlay()), Studio(panel, portrait));
        panel._onClose.Wire(root, static closed => closed.Destroy());
        return root;
    }

    /// <summary>
    /// The camera draws on a clear background, which lets the portrait's dusk show around the
    /// avatar, and CanBeMain keeps it from being taken for the scene's main camera. The studio
    /// starts inactive, and the panel holds its camera.
    /// </summary>
    private static SceneObject Studio(UIUserProfile panel, RenderTexture portrait)
    {
        var instancer = AvatarInstancers.Profile();
        panel.charCamera = new SceneCamera
        {
            IsOrthographic = true,
            OrthographicSize = 1.08f,
            CanBeMain = false,
            Background = Color.Clear,
            Target = portrait,
        };
        // The order of the two listeners matters: the instancer takes the new character first, and
        // the panel then looks below the camera for its customization. The search works because
        // the avatar is a child of the object that carries the camera. Wired the other way round,
        // it would run before the choice had been made.
        panel._selectCharacter
            .Wire(instancer, static (avatar, index) => avatar.SelectedCharacter = index)
            .Wire(panel, static (p, _) => p.currentCharacter = p.charCamera.FindBelow<CharCustomization>());
        // Here too the instancer gets the new customization before the panel updates the helmet.
        panel._customization
            .Wire(instancer, static (avatar, colors) => avatar.Customization = colors)
            .Wire(panel, static (p, _) => p.UpdateHelmet());
        return new SceneObject("Studio").At(StudioPlace).With(panel.charCamera).Inactive()
            .WithChildren(new SceneObject("Avatar").At(0, -0.93f, 5).With(instancer));
    }

    /// <summary>
    /// This shelf is for looking only, so dragging is off. With a minimum of zero items it asks for
    /// no empty slots, which leaves room for the note that there are no favourites.
    /// </summary>
    private static SceneObject Main(UIUserProfile panel, ItemSlots slots, Texture portrait)
    {
        var main = panel.mainUI;
        main.favoriteItems = new UIInventoryArea { minItems = 0, draggingDisabled = true };
        return Ui.Section("Main", Width,
                Ui.Row(Portrait(portrait), Facts(panel)).Spaced(Theme.Margin),
                Ui.Text("favorite_items", TextStyle.Capitals),
                Ui.Area("Shelf",
                    slots.Row("Favourites", main.favoriteItems).Stretch(),
                    Ui.Text("no_favorites", TextStyle.Note).Aligned(Alignment.Center).Stretch().As(out main.noFavorites))
                    .Tall(ItemSlots.Height).Well().With(new UiClip()))
            .Out(out main.root);
    }

    /// <summary>
    /// The gradient lies on the area itself, with a faint flat shadow at the avatar's feet, and the
    /// picture from the studio covers the whole area.
    /// </summary>
    private static SceneObject Portrait(Texture avatar)
    {
        var dusk = new Box { Color = Color.Rgb(0x41307A), BottomColor = Color.Rgb(0xF7796A), Radius = Theme.ControlRadius };
        return Ui.Area("Portrait",
                Ui.Fill(Theme.Ink.WithAlpha(0.35f), 6).Sized(92, 12).Pin(Alignment.Bottom, 0, 14),
                Ui.Area("Avatar").Stretch().With(new RawPicture { Texture = avatar }))
            .Sized(PortraitWidth, PortraitHeight).With(dusk);
    }

    /// <summary>
    /// The labels start out empty and are stored in the panel's main section to be filled in. The
    /// note for a missing biography occupies the same place as the biography, so only one of them
    /// should be visible at a time.
    /// </summary>
    private static SceneObject Facts(UIUserProfile panel)
    {
        var main = panel.mainUI;
        var bio = Ui.Area("Bio",
            Ui.Literal("", TextStyle.Note with { Color = Theme.Text }).Verbatim().Wrapped().Aligned(Alignment.TopLeft)
                .Stretch(Theme.WideGap).Out(out main.bio),
            Ui.Text("no_bio", TextStyle.Note).Aligned(Alignment.TopLeft).Stretch(Theme.WideGap).As(out main.noBio));
        // The column is as tall as the portrait and takes the width left beside it, less the
        // margin that Main puts between the two.
        return Ui.Column(
                Ui.Column(
                    Ui.Row(
                        Ui.Literal("", TextStyle.Title).Verbatim().Out(out main.name),
                        CopyButton("copy_nickname").OnClick(panel, static p => p.CopyNickname())),
                    Ui.Row(
                        Ui.Literal("", TextStyle.Note).Out(out main.id),
                        CopyButton("copy_id").OnClick(panel, static p => p.CopyPlayerId()))).Spaced(0),
                Ui.EvenRow(Fact(Icons.Star, out main.level), Fact(Icons.Calendar, out main.memberFor)),
                Fact(Icons.Shield, out main.team),
                Fact(Icons.Clock, out main.lastLogin),
                Ui.Literal().Colored(Theme.Red).Out(out main.bannedFor),
                bio.FillHeight().Well().With(new UiClip()))
            .Named("Facts").Spaced(Theme.WideGap).Sized(Width - PortraitWidth - Theme.Margin, PortraitHeight);
    }

    private static SceneObject CopyButton(string tooltipTag) => Ui.IconButton(Icons.Copy, tooltipTag, ButtonStyle.Quiet);

    private static SceneObject Fact(Sprite icon, out Label text) =>
        Ui.Row(Ui.Icon(icon, Theme.Amber, size: 18), Ui.Literal().Verbatim().FillWidth().Out(out text));

    /// <summary>
    /// The save button is made before the field, because the field is given it to press. The text
    /// reaches the panel when editing ends, separately from the click that continues.
    /// </summary>
    private static SceneObject NicknameEditor(UIUserProfile panel)
    {
        var save = Save().OnClick(panel, static p => p.NicknameEdit_Continue());
        var field = Ui.Field("nickname", limit: NicknameRules.LongestStored).With(new OfferFocus())
            .Out(out panel.nicknameEditUI.nickname).Presses(save);
        panel.nicknameEditUI.nickname.EditEnded.Wire(panel, static (p, text) => p.NicknameEdit_EndEdit(text));
        return Ui.Section("Nickname", Width,
                Ui.Paragraph("edit_nickname_about"), field, Answers(panel, static p => p.NicknameEdit_Cancel(), save))
            .Out(out panel.nicknameEditUI.root);
    }

    /// <summary>
    /// Unlike the nickname, this field takes paragraphs and is not tied to the save button, so
    /// saving takes a click on the button.
    /// </summary>
    private static SceneObject BioEditor(UIUserProfile panel)
    {
        var field = Ui.Field("bio_hint", TextKind.Paragraphs, ProfileRules.LongestBio).With(new OfferFocus())
            .Out(out panel.bioEditUI.bio);
        panel.bioEditUI.bio.EditEnded.Wire(panel, static (p, text) => p.BioEdit_OnEndEdit(text));
        var answers = Answers(panel, static p => p.BioEdit_Cancel(), Save().OnClick(panel, static p => p.BioEdit_Continue()));
        return Ui.Section("Biography", Width, Ui.Paragraph("edit_bio_about"), field, answers).Out(out panel.bioEditUI.root);
    }

    /// <summary>
    /// Equal limits of 7 keep the favourites at exactly one full row. The spare parts get at least
    /// 2 × 7 = 14 slots, enough to fill the two rows of the grid even when the player owns fewer.
    /// Both areas must exist before Befriend can pair them.
    /// </summary>
    private static SceneObject FavoritesEditor(UIUserProfile panel, ItemSlots slots)
    {
        const int SpareRows = 2;
        var editor = panel.favoriteItemsEditUI;
        editor.favoritesInventory = new UIInventoryArea { minItems = Columns, maxItem = Columns };
        editor.globalInventory = new UIInventoryArea { minItems = SpareRows * Columns, collapseItems = true };
        ItemSlots.Befriend(editor.favoritesInventory, editor.globalInventory);
        var save = Save().OnClick(panel, static p => p.ApplyFavoriteItemsEdition());
        return Ui.Section("Favourites editor", Width,
                Ui.Paragraph("edit_favorite_items_about"),
                Ui.Text("favorite_items", TextStyle.Capitals),
                slots.Row("Chosen", editor.favoritesInventory),
                Ui.Text("spare_parts", TextStyle.Capitals),
                slots.Grid("Spares", editor.globalInventory, SpareRows),
                Answers(panel, static p => p.CancelFavoriteItemsEdition(), save))
            .Out(out editor.root);
    }

    /// <summary>
    /// One section serves whatever the panel needs confirmed: description and price start empty,
    /// and the stored button lets the panel control whether and how one can go on.
    /// </summary>
    private static SceneObject Confirmation(UIUserProfile panel)
    {
        var section = panel.confirmationUI;
        var confirm = Ui.Button("confirm", ButtonStyle.Primary).OnClick(panel, static p => p.ConfirmationUI_Continue());
        return Ui.Section("Confirmation", Width,
                Ui.Literal().Wrapped().Out(out section.description),
                Ui.Literal("", TextStyle.Amount).Out(out section.price),
                Answers(panel, static p => p.ConfirmationUI_Cancel(), confirm.Out(out section.continueButton)))
            .Out(out section.root);
    }

    /// <summary>
    /// Makes a new button on each call, since every editor attaches its own handler to it.
    /// </summary>
    private static SceneObject Save() => Ui.Button("save_changes", ButtonStyle.Primary);
}
