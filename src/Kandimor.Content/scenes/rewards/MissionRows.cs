/*
 * Builds the two row templates of the missions lists on one shared kind of card, with a title, a
 * countdown, a bar of three reward tiers and a collect button. Tiered gives its row a MissionUI
 * and wires it: a click goes through the row to the collector, and the outcome comes back over two
 * shared events. Highlighted wires nothing and hands out no references, so its user has only the
 * objects' names and order to go by. In both, the bar is Tiers * Slot wide.
 */
using Game.Settings;
using Game.UI;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Missions.Backend;
using Vorlanix.Kandimor.UI.Missions;

namespace Kandimor.Content.Scenes;

/// <summary>The two templates of a mission's row, which look alike.</summary>
internal static class MissionRows
{
    /// <summary>
    /// Adds up as 12 above the title, 22 for the title, 12 between, 34 for the bar and 12 below, so
    /// a taller title or bar needs a taller row.
    /// </summary>
    public const float Height = 92;

    private const int Tiers = 3;
    private const float Slot = MissionPanelBase.SlotWidth;
    private const float Inset = 14;
    private const float BarHeight = 34;
    /// <summary>
    /// Also the distance of the title and the clock from the top.
    /// </summary>
    private const float BarBottom = 12;
    private const float SideWidth = 168;
    private const float Seam = 3;

    private static readonly Color Earned = Color.Rgb(0x9A6418);
    private static readonly Color Paid = Color.Rgb(0x1D6B4A);

    /// <summary>Pale, since the countdown is written in a dark blue.</summary>
    private static readonly Color ClockFace = Color.Rgb(0xD5E0F5);

    /// <summary>The row of a <see cref="MissionsUI"/>.</summary>
    public static SceneObject Tiered(MissionsCollect collector)
    {
        var row = new MissionUI { _locale = Variables.Locale };
        row._collectMission.Wire(collector, static (service, id) => service.Collect(id));
        return Card(
            Title().Out(out row._description),
            Clock().Out(out row._resets),
            Ui.Row().Spaced(Seam).Pin(Alignment.BottomLeft, Inset, BarBottom).As(out row._rewardsRoot),
            Tier().Inactive().As(out row._rewardTemplate),
            CollectButton().OnClick(row, static r => r.Collect()).Out(out row._collect))
            .With(row, Translation(row))
            .With(Forward(Variables.MissionCollected, row, static (r, id) => r.Collected(id)))
            .With(Forward(Variables.MissionNotCollected, row, static (r, id) => r.Error(id)));
    }

    /// <summary>The row of a <see cref="MissionPanelBase"/>.</summary>
    public static SceneObject Highlighted() => Card(
        Title(),
        Ui.Fill(ClockFace, Theme.ChipRadius).Sized(SideWidth, 22).Pin(Alignment.TopRight, Inset, BarBottom),
        ClockText().Named("status").Sized(SideWidth, 22).Pin(Alignment.TopRight, Inset, BarBottom),
        Ui.Fill(Theme.Ink, Theme.ChipRadius).Sized(Tiers * Slot, BarHeight).Pin(Alignment.BottomLeft, Inset, BarBottom),
        Highlight(0, Theme.PanelBottom),
        Highlight(1, Earned),
        Highlight(2, Paid),
        Ui.Area("Seams", Enumerable.Range(1, Tiers - 1).Select(SeamBefore)).Stretch(),
        Ui.Area("rewards", Enumerable.Range(0, Tiers).Select(RewardLabel))
            .Sized(1, 1).Pin(Alignment.BottomLeft, Inset, BarBottom),
        CollectButton());

    private static SceneObject Card(params IEnumerable<SceneObject> pieces) => Ui.Area("Mission", pieces).Tall(Height).OnCard();

    private static SceneObject Title() =>
        Ui.Literal("", TextStyle.Button).Named("title").Sized(Tiers * Slot, 22).Pin(Alignment.TopLeft, Inset, BarBottom);

    private static SceneObject Clock() => Ui.Fill(ClockFace, Theme.ChipRadius).Sized(SideWidth, 22)
        .Pin(Alignment.TopRight, Inset, BarBottom).WithChildren(ClockText().Stretch());

    private static SceneObject ClockText() =>
        Ui.Literal("", new TextStyle(12, FontWeight.Bold, Theme.PanelTop)).Aligned(Alignment.Center);

    private static SceneObject CollectButton() => Ui.Button("collect", ButtonStyle.Claim).Named("collect_button")
        .Sized(SideWidth, BarHeight).Pin(Alignment.BottomRight, Inset, BarBottom);

    /// <summary>
    /// The earned fill starts with no width at the left edge, while the collected one covers the
    /// whole tier and carries the tick.
    /// </summary>
    private static SceneObject Tier()
    {
        var tier = new RewardUI();
        var amount = Ui.Row(Ui.Image(Icons.Diamond, 20, 20), Ui.Literal("", TextStyle.Button).Out(out tier._reward));
        // The two seams are shared out among the three tiers, 3 * 2 / 3 = 2 off each, so that 3 *
        // (Slot - 2) + 2 * 3 gives 3 * Slot, the width of the bar in the other template.
        return Ui.Fill(Theme.Ink, Theme.ChipRadius).Named("Tier").Sized(Slot - Seam * (Tiers - 1) / Tiers, BarHeight).With(tier)
            .WithChildren(
                Ui.Fill(Earned, Theme.ChipRadius).DockLeft(0).Out(out tier._fill),
                Ui.Fill(Paid, Theme.ChipRadius).Named("Collected").Stretch().As(out tier._collected)
                    .WithChildren(RewardArt.Tick(18).Pin(Alignment.Right, Theme.Gap)),
                amount.Spaced(4).Pin(Alignment.Center));
    }

    /// <summary>
    /// With its pivot at the left, a highlight that is made wider grows to the right only.
    /// </summary>
    private static SceneObject Highlight(int number, Color color) =>
        OnBar(Ui.Fill(color, Theme.ChipRadius).Named($"reward_highlight_{number}"), pivot: 0);

    /// <summary>
    /// The middle pivot puts the label's centre at x: tier 1 is centred 1.5 slots along, in the
    /// middle of the second slot.
    /// </summary>
    private static SceneObject RewardLabel(int tier) =>
        OnBar(Ui.Literal("", TextStyle.Button).Aligned(Alignment.Center), pivot: 0.5f, x: (tier + 0.5f) * Slot);

    /// <summary>
    /// Adds neither Inset nor BarBottom; the labels get both from the area around them, a point at
    /// the bar's corner.
    /// </summary>
    private static SceneObject OnBar(SceneObject piece, float pivot, float x = 0)
    {
        piece.Sized(Slot, BarHeight).Pin(Alignment.BottomLeft, x).Rect.Pivot = new Vector2(pivot, 0);
        return piece;
    }

    /// <summary>
    /// Centred on the border of two slots, so for tier 1 it begins 1.5 before Inset + Slot. Inset
    /// is added here because the area that holds the seams covers the whole card.
    /// </summary>
    private static SceneObject SeamBefore(int tier) =>
        Ui.Fill(Theme.ButtonBottom).Sized(Seam, BarHeight).Pin(Alignment.BottomLeft, Inset + tier * Slot - Seam / 2, BarBottom);

    private static LocalizationManager Translation(MissionUI row)
    {
        var locales = new LocalizationManager();
        locales._onLanguageChanged.Wire(row, static (r, _) => r.ResetsPrefix = Language.GetString("resets_in"));
        return locales;
    }

    /// <summary>
    /// Each row has its own binders on the shared events, so it also hears of other rows' missions;
    /// the id is passed on to tell them apart.
    /// </summary>
    private static StringEventBinder Forward(SharedEvent<string> outcome, MissionUI row, Action<MissionUI, string> call)
    {
        var binder = new StringEventBinder { _event = outcome };
        binder._forwardEvent.Wire(row, call);
        return binder;
    }
}
