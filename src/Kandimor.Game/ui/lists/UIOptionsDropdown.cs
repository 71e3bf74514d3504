/*
 * Keeps one row per option in a pop-up and raises onOptionSelected with the index of the row
 * clicked. OnFrame compares the options with the copy in currentOptions and, when they differ,
 * refills the rows through Rows.Fill. Show activates the pop-up and spawns a blocker behind it,
 * whose click calls Hide. The blocker field is set only while the pop-up is open, and OnCancel
 * relies on that.
 */
namespace UI;

/// <summary>A control that opens a list of options and reports the index of the one chosen.</summary>
public class UIOptionsDropdown : Selectable, IClickListener
{
    private const int PopUpOrder = 30000;

    /// <summary>The pop-up, hidden until it is opened.</summary>
    internal UiRect template = null!;

    internal UiRect content = null!;

    /// <summary>The row template. Rows find their label and their icon by the names of its own.</summary>
    internal UiRect item = null!;

    internal Label itemText = null!;
    internal Picture? itemImage;

    /// <summary>The rows follow when an option is added, removed or replaced, but not when one is edited.</summary>
    public List<Option> options = [];

    public WiredEvent<int> onOptionSelected = new();

    private List<Option> currentOptions = [];
    private SceneObject? blocker;

    public static T GetOrAddComponent<T>(SceneObject owner)
        where T : Component, new() => owner.FindOrAdd<T>();

    public void Show()
    {
        if (!IsUsable)
            return;

        template.Object.Active = true;
        // A second Show while open keeps the existing blocker; a new one would replace the only
        // reference through which Hide can destroy the old.
        blocker ??= CreateBlocker(UiCanvas.RootOf(template.Object)!);
    }

    public void Hide()
    {
        template.Object.Active = false;
        if (blocker is not null)
            DestroyBlocker(blocker);
        blocker = null;
    }

    public override bool OnCancel()
    {
        // Read before Hide clears the field, so that the result tells whether there was a pop-up
        // to close.
        var wasOpen = blocker is not null;
        Hide();
        return wasOpen;
    }

    public virtual void OnClick(PointerEvent pointer) => Show();

    public override void OnSubmit() => Show();

    /// <summary>Makes what catches every click outside the pop-up.</summary>
    protected virtual SceneObject CreateBlocker(UiCanvas rootCanvas)
    {
        var popUp = template.Get<UiCanvas>();
        var button = new Button { IsNavigable = false, GoesBack = true };
        button.Clicked.AddListener(Hide);
        // One order below the pop-up, 29999 under 30000, the blocker covers the rest of the canvas
        // yet leaves the rows clickable.
        return new SceneObject("Blocker")
            .With(UiRect.Stretched(), new UiCanvas { SortingLayer = popUp.SortingLayer, Order = popUp.Order - 1 })
            .With(new Box { Color = Color.Clear }, button, new Modal())
            .Spawn(rootCanvas.Object);
    }

    protected virtual void DestroyBlocker(SceneObject catcher) => catcher.Destroy();

    protected override void OnStart()
    {
        UpdateOptionsUI();
        SetupTemplate();
    }

    protected override void OnFrame()
    {
        if (!HaveOptionsChanged())
            return;

        // This has to be a copy: if both fields held the same list, no later change could be
        // noticed.
        currentOptions = [.. options];
        UpdateOptionsUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The blocker hangs under the root canvas, not under this object, so it has to be removed
        // explicitly.
        Hide();
    }

    /// <summary>
    /// Both itemText and itemImage belong to the template, so a copied row's own parts are found by
    /// the same names.
    /// </summary>
    private static SceneObject? Namesake(SceneObject row, Component? original) =>
        row.Tree().FirstOrDefault(part => part.Name == original?.Object.Name);

    private void SetupTemplate()
    {
        GetOrAddComponent<UiCanvas>(template.Object).Order = PopUpOrder;
        template.Object.Active = false;
    }

    private bool HaveOptionsChanged()
    {
        var changed = options.Count != currentOptions.Count;
        for (var i = 0; !changed && i < options.Count; i++)
            changed = options[i] != currentOptions[i];
        return changed;
    }

    private void UpdateOptionsUI() => Rows.Fill(content.Object, item.Object, options.Count, FillRow);

    private void FillRow(SceneObject row, int index)
    {
        var clicked = row.Get<Button>().Clicked;
        // Rows.Fill reuses rows, so listeners from an earlier fill would otherwise pile up and
        // report one click several times.
        clicked.RemoveAllListeners();
        clicked.AddListener(() => onOptionSelected.Invoke(index));
        clicked.AddListener(Hide);

        Namesake(row, itemText)!.Get<Label>().Text = options[index].text;
        // An option without an icon hides the picture, and a later refill with an icon shows it
        // again.
        if (Namesake(row, itemImage)?.Get<Picture>() is { } image)
            (image.Sprite, image.Object.Active) = (options[index].icon, options[index].icon is not null);
    }

    public sealed class Option(string text, Sprite? icon = null)
    {
        public string text = text;
        public Sprite? icon = icon;
    }
}
