/*
 * Builds one row for each distinct key in a group, and a click on a row sends its mod to the
 * shared presenter. BeginPresentation clears the old rows and hides the list; PresentObject fills
 * it and shows it again, ignoring anything but a group.
 */
using Vorlanix.Categories.UI;
using Vorlanix.UI.Presenter;

namespace Vorlanix.Mods.UI;

/// <summary>Presents a group as a list of buttons, each of which presents one of its mods.</summary>
public sealed class ModPresenter : Component, IPresenter
{
    internal Presenter _presenter = null!;
    internal UiRect _content = null!;
    internal Label _path = null!;
    internal PrefabsCollection _prefabs = null!;

    public void BeginPresentation()
    {
        _content.Object.DestroyChildren();
        Object.Active = false;
    }

    public void PresentObject(object obj)
    {
        if (obj is not ModGroup group)
            return;

        // Mods with the same key share one value, so the first registered stands for them all.
        // False sorts before true, which puts groups on top; within each part keys follow in
        // ordinal order.
        var mods = group.Mods.DistinctBy(mod => mod.Key).OrderBy(mod => mod is not IModGroup);
        foreach (var mod in mods.ThenBy(mod => mod.Key, StringComparer.Ordinal))
        {
            var row = _prefabs.For(mod).Instantiate(_content.Object);
            row.FindBelow<Button>()!.Clicked.AddListener(() => _presenter.PresentObjects([mod]));
            row.FindBelow<Label>()!.Text = mod.Key;
        }

        Object.Active = true;
        _path.Text = group.Path.Replace("/", " / ");
    }

    public void EndPresentation()
    {
    }

    /// <summary>The rows, each with a button and a text.</summary>
    public sealed record PrefabsCollection(Template GroupPrefab, Template ColorPrefab, Template IntPrefab, Template DefaultPrefab)
    {
        /// <summary>
        /// Number mods of both kinds share one row template.
        /// </summary>
        public Template For(IMod mod) => mod switch
        {
            IColorMod => ColorPrefab,
            IIntMod or IFloatMod => IntPrefab,
            IModGroup => GroupPrefab,
            _ => DefaultPrefab,
        };
    }
}
