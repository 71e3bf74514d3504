namespace UI;

/// <summary>A row of tab buttons that colours the selected one.</summary>
public sealed class UITabsOptions : Component
{
    /// <summary>Each has a button on its object; the first graphic below it is its icon.</summary>
    internal Graphic[] buttons = [];

    internal Color selectedColor;
    internal Color unselectedColor;
    internal Color selectedIconColor = Color.Black;
    internal Color unselectedIconColor = Color.White;
    internal int m_selected;

    public WiredEvent<int> onSelectedChange = new();

    /// <summary>Setting it raises no event.</summary>
    public int selected
    {
        get => m_selected;
        set
        {
            m_selected = value;
            UpdateUI();
        }
    }

    public void Select(int index)
    {
        if (index == m_selected)
            return;

        selected = index;
        onSelectedChange.Invoke(index);
    }

    public void UpdateUI()
    {
        foreach (var (index, tab) in buttons.Index())
        {
            tab.Color = index == m_selected ? selectedColor : unselectedColor;
            if (tab.FindAllBelow<Graphic>() is [_, var icon, ..])
                icon.Color = index == m_selected ? selectedIconColor : unselectedIconColor;
        }
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in buttons.Index())
        {
            var clicked = tab.Get<Button>().Clicked;
            clicked.RemoveAllListeners();
            clicked.AddListener(() => Select(index));
        }

        UpdateUI();
    }
}
