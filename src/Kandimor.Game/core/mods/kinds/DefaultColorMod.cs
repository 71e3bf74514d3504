using Game.Utils;

namespace Vorlanix.Mods;

/// <summary>Gives the nearest group a colour for one key each time it is enabled.</summary>
public sealed class DefaultColorMod : Component, IDefault
{
    internal TagAsset _key = null!;
    internal Color _color = Color.White;

    public string Key => _key.AssetName;

    public SerializableColor Value
    {
        get => _color;
        set => _color = value.ToColor();
    }

    object IDefault.Value => Value;

    protected override void OnEnable() => FindAbove<ModGroup>()?.SetDefault(this);
}
