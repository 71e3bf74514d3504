/*
 * Searches the whole tree under the root for the first mod with the configured path, afresh on
 * each call. Select hands that mod to the selector above, or an empty selection if none matches.
 */
using Vorlanix.Categories.UI;
using Vorlanix.UI;

namespace Vorlanix.Mods.UI;

/// <summary>A callout that selects the mod at a path.</summary>
public sealed class ModAnchoredButton2 : BaseAnchoredButton
{
    internal string _label = "";
    internal CategoryBuilder _path = new();

    public override string Name => _label;

    public override bool IsValid => GetMod() is not null;

    public IMod? GetMod() => Object.Root.FindAllBelow<IMod>().Find(mod => mod.Path == _path.Category);

    public override void Select()
    {
        var selector = FindAbove<ModelSelector>()!;
        selector.Select(GetMod() is HostObject mod ? [mod] : []);
        selector.Finish();
    }
}
