/*
 * Builds a hidden panel of canned chat lines and ties it to a UINetFastMessages component, whose
 * methods the buttons call. Build creates the component first, and the pieces of the layout then
 * write themselves into its fields, with Row supplying the inactive row it keeps as the message
 * prefab. The backdrop comes back through an out parameter and isn't part of the returned panel,
 * so the caller has to place both.
 */
using Kandimor.NetworkV2.Client.UI;

namespace Kandimor.Content.Scenes;

/// <summary>The list of ready-made chat lines, below the chat bar.</summary>
internal static class QuickMessages
{
    private const int LongestLine = 60;

    private const string Defaults = """
        {
          "en": ["Hello!", "Nice ride!", "Want to race?", "Good race!", "Follow me", "See you later"],
          "pt-BR": ["Olá!", "Que máquina!", "Quer correr?", "Boa corrida!", "Siga-me", "Até mais"],
          "es": ["¡Hola!", "¡Qué máquina!", "¿Corremos?", "¡Buena carrera!", "Sígueme", "Hasta luego"]
        }
        """;

    public static SceneObject Build(UINetChats chats, out SceneObject backdrop)
    {
        var list = new UINetFastMessages { netChats = chats, defaultMessages = Defaults };
        backdrop = Ui.Backdrop(opacity: 0.3f).GoesBack().Inactive().Out(out list.background);
        // Made ahead of the layout because the last row needs it twice: the input field presses
        // it, and it stands beside that field.
        var add = Ui.IconButton(Icons.Plus, "quick_add").Out(out list.addButton).OnClick(list, static l => l.AddMessage());
        return Ui.Panel(
                Ui.Row(
                    Ui.Text("quick_messages", TextStyle.Button).FillWidth(),
                    Ui.Button("quick_edit", Icons.Edit, ButtonStyle.Small).OnClick(list, static l => l.Configure())),
                Ui.Area("List", Ui.Scroll(Ui.Column().Spaced(4).As(out list.content)).Stretch()).Tall(248),
                Row().Inactive().As(out list.messagePrefab),
                Ui.Row(Ui.Field("quick_new", limit: LongestLine).FillWidth().Out(out list.inputField).Presses(add), add))
            .Named("Quick messages").Wide(ChatPanel.Width)
            .Pin(Alignment.TopRight, Theme.Margin, Theme.HeaderHeight - Theme.WideGap)
            .With(list, new Modal()).Inactive();
    }

    private static SceneObject Row() => Ui.Row(
            Ui.Literal().Named("text").Verbatim().FillWidth(),
            Ui.IconButton(Icons.Trash, "quick_remove", ButtonStyle.Quiet).Named("remove_button"))
        .Named("Message").Padded(new Insets(Theme.WideGap, 0, 4, 0)).Tall(38).Clickable(Skins.Card);
}
