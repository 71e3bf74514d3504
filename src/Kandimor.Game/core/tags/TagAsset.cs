/// <summary>A label that is compared by identity; its name is its key wherever one is stored or looked up.</summary>
public sealed class TagAsset : Asset;
