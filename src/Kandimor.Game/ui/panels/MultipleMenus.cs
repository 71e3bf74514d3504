namespace UI;

/// <summary>Shows one of several menus.</summary>
public sealed class MultipleMenus : Component
{
    internal SceneObject[] _menus = [];
    internal SceneObject? _defaultMenu;

    /// <summary>An object that is none of the menus hides them all.</summary>
    public void ShowMenu(SceneObject? menu)
    {
        foreach (var candidate in _menus)
            candidate.Active = candidate == menu;
    }

    protected override void OnStart()
    {
        if (_defaultMenu is not null)
            ShowMenu(_defaultMenu);
    }
}
