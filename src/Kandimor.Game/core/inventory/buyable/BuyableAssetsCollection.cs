using Game.Others;
namespace Game;

/// <summary>Assets that are unlocked one by one for an owner, such as a vehicle; the unlocks are kept per account.</summary>
public sealed class BuyableAssetsCollection : Asset
{
    private const int Locked = 0;
    private const int Unlocked = 1;

    public string uniqueId = "null_id";
    public BuyableAsset[] assets = [];

    private readonly Dictionary<string, int[]> released = [];

    /// <summary>The owner's flags, one for each asset, read from the store the first time.</summary>
    public int[] LoadValues(string id)
    {
        if (released.TryGetValue(id, out var flags))
            return flags;

        flags = MyPlayerPrefs.GetObject<int[]>(RecordKey(id)) ?? [];
        Array.Resize(ref flags, assets.Length);
        return released[id] = flags;
    }

    public bool IsReleased(int index, string id) => assets[index].price == 0 || LoadValues(id)[index] == Unlocked;

    public void Release(int index, string id) => Store(index, id, Unlocked);

    public void Unrelease(int index, string id) => Store(index, id, Locked);

    public void DeleteData(string id)
    {
        released.Remove(id);
        MyPlayerPrefs.DeleteKey(RecordKey(id));
    }

    private void Store(int index, string id, int flag)
    {
        var flags = LoadValues(id);
        flags[index] = flag;
        MyPlayerPrefs.SetString(RecordKey(id), Json.Write(flags), cloudSync: true);
    }

    private string RecordKey(string id) => $"{uniqueId}_{id}";
}
