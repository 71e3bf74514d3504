/*
 * Builds the settings' account card, with a nickname, buttons to rename and log out, and a row for
 * each of three sign-in providers. The dialogs for renaming and logging out act on the same
 * AccountBox, which is attached to the card. Each provider's row follows a shared variable that
 * says whether it is linked.
 */
using Kandimor.Shared;
using UI;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Authentication;

namespace Kandimor.Content.Scenes;

/// <summary>The account in the settings: its nickname, the ways to sign in to it, and the way out.</summary>
internal static class AccountCard
{
    private const float ButtonWidth = 132;

    /// <summary>
    /// The dialogs are handed out and not added to the card, so the caller must place them in the
    /// scene for the buttons to have something to open.
    /// </summary>
    public static SceneObject Build(out SceneObject[] dialogs)
    {
        // Its login methods are read during the build, so the authenticator must exist before the
        // card is made.
        var authenticator = BackendObjects.Authenticator;
        var account = new AccountBox { _authenticator = authenticator };
        var (rename, logout) = (RenameDialog(account), LogoutDialog(account));
        // One step over Theme.DialogOrder, so that they lie above a dialog of the usual order.
        dialogs = [rename.OnTop(Theme.DialogOrder + 1), logout.OnTop(Theme.DialogOrder + 1)];
        return Ui.Column(
            Ui.Text("account", TextStyle.Capitals),
            Ui.Row(
                Nickname().FillWidth(),
                Ui.Button("rename", Icons.Edit, ButtonStyle.Small).Opens(rename),
                Ui.Button("log_out", Icons.Exit, ButtonStyle.Small).Wide(ButtonWidth).Opens(logout)),
            Ui.Divider(),
            Ui.Paragraph("account_links_about", TextStyle.Caption),
            Link("Facebook", authenticator._facebook, Variables.FacebookLinked),
            Link("Google Play", authenticator._playGames, Variables.GooglePlayLinked),
            Link("Apple", authenticator._apple, Variables.AppleLinked))
            .Named("Account").Spaced(10).Padded(Theme.Padding)
            .With(new Box { Color = Theme.Ink.WithAlpha(0.45f), Radius = Theme.ControlRadius }, account);
    }

    private static SceneObject Nickname() =>
        Ui.Literal("", TextStyle.Heading).Verbatim().Out(out Label label).With(new UINIcknameGraffiti { text = label });

    /// <summary>
    /// The button and the chip follow the same variable in opposite senses, so just one of them
    /// shows: the button while the provider is not linked, the chip once it is. A click only starts
    /// the linking; the row changes when the variable does.
    /// </summary>
    private static SceneObject Link(string provider, LoginMethod method, SharedVariable<bool> linked)
    {
        var authentication = BackendObjects.Authenticator._authentication;
        var link = new AccountLink { _authentication = authentication, _method = method, _linked = linked };
        var button = Ui.Button("link", Icons.Link, ButtonStyle.Small).Wide(ButtonWidth).OnClick(link, static l => l.Link());
        var chip = Ui.Chip("linked", Theme.Green);
        return Ui.Row(Ui.Literal(provider).FillWidth(), button, chip).Named(provider).Tall(ButtonStyle.Small.Height).With(link)
            .Following(new BoolBinder { _value = linked }, button, static (shown, isLinked) => shown.Active = !isLinked)
            .Following(new BoolBinder { _value = linked }, chip, static (shown, isLinked) => shown.Active = isLinked);
    }

    private static SceneObject RenameDialog(AccountBox account)
    {
        var prompt = new TextDialog();
        prompt._onContinue.Wire(account, static (box, name) => box.Rename(name));
        // The field stops at the longest nickname that can be stored, so a longer one can't be
        // typed.
        return Ui.Prompt(prompt, "choose_nickname", Ui.Field("nickname", limit: NicknameRules.LongestStored));
    }

    private static SceneObject LogoutDialog(AccountBox account) => Ui.Confirm(
        "log_out_title",
        Ui.Paragraph("log_out_about"),
        Ui.Button("log_out", ButtonStyle.Danger).OnClick(account, static a => a.Logout()));
}
