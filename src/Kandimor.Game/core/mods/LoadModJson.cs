namespace Vorlanix.Mods;

/// <summary>Holds a ready-made set of mod values and loads it into a group on demand.</summary>
public sealed class LoadModJson : Component
{
    internal string _json = "";

    public void Load(SceneObject target) => target.Find<ModGroup>()?.FromJson(_json);
}
