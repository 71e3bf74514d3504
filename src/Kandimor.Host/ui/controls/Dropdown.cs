namespace Kandimor.Host.UI;

/// <summary>Shows one of several options, and a list of them all when clicked.</summary>
public sealed class Dropdown : Selectable, IClickListener
{
    public WiredEvent<int> Changed { get; } = new();
    public List<string> Options = [];

    /// <summary>Pictures for the rows of the list, by option; any may be missing.</summary>
    public List<Sprite?> Icons = [];

    public Label Caption = null!;

    /// <summary>An inactive list, cloned over the whole canvas while the dropdown is open.</summary>
    public DropdownList ListTemplate = null!;

    [Setting]
    private int _value;
    private DropdownList? _list;

    /// <summary>The chosen option's index. Setting it raises <see cref="Changed"/> only if it changed.</summary>
    public int Value
    {
        get => Clamp(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
                Changed.Invoke(Value);
        }
    }

    public bool IsOpen => _list is not null;

    public void SetSilently(int index) => _value = Clamp(index);

    /// <summary>Replaces the options and goes back to the first, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> options) => (Options, _value) = ([.. options], 0);

    public void Open()
    {
        if (IsOpen || !IsUsable || Options.Count == 0)
            return;

        _list = ListTemplate.InstantiateCopy(UiCanvas.RootOf(Object)!.Object);
        _list.Show(this);
    }

    public void Close()
    {
        _list?.Object.Destroy();
        _list = null;
        if (IsUsable)
            Focus.Set(this);
    }

    public void OnClick(PointerEvent pointer) => Open();

    public override void OnSubmit() => Open();

    protected override void OnEndOfFrame() => Caption.Text = Options.Count > 0 ? Options[Value] : "";

    protected override void OnDisable()
    {
        base.OnDisable();
        _list?.Object.Destroy();
        _list = null;
    }

    private int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
}
