using Game.Settings;

namespace UI;

/// <summary>The options of one dropdown, each with what it does.</summary>
public sealed class RowOptions
{
    private readonly List<(string Tag, Action Run)> _options = [];

    public RowOptions Add(string tag, Action run, bool when = true)
    {
        if (when)
            _options.Add((tag, run));
        return this;
    }

    /// <summary>Replaces the dropdown's options and listeners, so that a reused row acts only for its new entry.</summary>
    public void Bind(UIOptionsDropdown dropdown)
    {
        dropdown.options = _options.ConvertAll(option => new UIOptionsDropdown.Option(Language.GetString(option.Tag)));
        dropdown.onOptionSelected.RemoveAllListeners();
        dropdown.onOptionSelected.AddListener(index => _options[index].Run());
    }

    /// <summary>Binds the dropdown on a row's child "options".</summary>
    public void Bind(SceneObject row) => Bind(row.Child("options")!.Get<UIOptionsDropdown>());
}
