namespace Vorlanix.Inventory;

/// <summary>An item of the avatar editor and the newer customization screens, extended by assets of any kind.</summary>
public sealed class Item : Asset
{
    internal Sprite? _sprite;
    internal string _name = "";
    internal string _description = "";
    internal string _id = "";
    internal bool _stackable;
    internal int _stackLimit;
    internal int _price;
    internal TagAsset? _category;
    internal Asset[] _extraInfo = [];

    public Sprite? Sprite => _sprite;
    public string Name => _name;
    public string Description => _description;
    public string Id => _id;
    public bool Stackable => _stackable;
    public int StackLimit => _stackable ? _stackLimit : 1;
    public int Price => _price;
    public TagAsset? Category => _category;

    public T? GetExtraInfo<T>()
        where T : class => _extraInfo.OfType<T>().FirstOrDefault();
}
