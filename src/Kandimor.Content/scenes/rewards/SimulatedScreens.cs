/*
 * Builds a simulated checkout and a placeholder for a video ad. Each method makes a component,
 * gives it the labels and buttons that it works on, and returns an object that carries the
 * component with its screen as a child. Only the screen starts inactive, so the component stays
 * active on the parent and can show it.
 */
using Game.UI;

namespace Kandimor.Content.Scenes;

/// <summary>What the simulated store and ad service show, over any scene.</summary>
internal static class SimulatedScreens
{
    /// <summary>
    /// Well above StoreWindow.Order, which is 10 over Theme.DialogOrder, so that the checkout
    /// covers the store.
    /// </summary>
    private const int Order = Theme.DialogOrder + 100;
    private const float RingSize = 148;

    public static SceneObject Checkout()
    {
        var sheet = new CheckoutSheet();
        var bill = Ui.Row(
            Ui.Literal("", TextStyle.Button).FillWidth().Out(out sheet._product),
            Ui.Literal("", TextStyle.Heading).Colored(Theme.Cyan).Out(out sheet._price));
        // The pay question and the continue button are handed over separately, so the sheet can
        // show one without the other. Dismissal calls the sheet's Close instead of destroying the
        // window.
        sheet._window = Ui.Dialog("checkout_title",
            Notice("checkout_simulated"),
            bill.Padded(Theme.Padding).OnCard(),
            Ui.Literal("", TextStyle.Note).Out(out sheet._status),
            Ui.Answers(Ui.Button("checkout_pay", ButtonStyle.Primary).OnClick(sheet, static s => s.Pay()))
                .As(out sheet._question),
            Ui.Button("reward_continue", ButtonStyle.Primary).ClosesDialog().As(out sheet._continue))
            .OnTop(Order).OnDismiss(sheet, static s => s.Close()).Inactive();
        return new SceneObject("Checkout").With(sheet).WithChildren(sheet._window);
    }

    public static SceneObject Ad()
    {
        var ad = new AdPlaceholder();
        var sky = Ui.Fill(Color.Rgb(0x151A45)).Stretch().Set<Box>(box => box.BottomColor = Color.Rgb(0xA8477F));
        // A radius of half the size makes the face a circle, and the ring, the seconds and the
        // tick share its centre.
        var countdown = Ui.Fill(Theme.Ink.WithAlpha(0.5f), RingSize / 2).Sized(RingSize, RingSize).WithChildren(
            Ui.Ring(RingSize, 6, Theme.Amber).Set<Arc>(arc => (arc.startAngle, arc.m_endAngle) = (90, 360)).Out(out ad._ring),
            Ui.Literal("", TextStyle.Gear).Aligned(Alignment.Center).Stretch().Out(out ad._seconds),
            RewardArt.Tick(RingSize / 2).Pin(Alignment.Center).As(out ad._finishedMark));
        var close = Ui.Button("ad_close", Icons.Close).GoesBack().OnClick(ad, static a => a.Close()).Out(out ad._close);
        ad._screen = Ui.Screen("Ad",
            sky,
            Ui.Stack(Ui.Text("ad_title", TextStyle.Gear), countdown, Ui.Literal("", TextStyle.Heading).Out(out ad._message))
                .Spaced(32).Pin(Alignment.Center),
            Notice("ad_simulated").Pin(Alignment.TopLeft, Theme.Margin, 26),
            close.Pin(Alignment.TopRight, Theme.Margin, Theme.Padding))
            .OnTop(Order).With(new Modal()).Inactive();
        return new SceneObject("Placeholder").With(ad).WithChildren(ad._screen);
    }

    private static SceneObject Notice(string tag) => Ui.Row(Ui.Chip("simulated", Theme.Pink), Ui.Text(tag, TextStyle.Caption));
}
