namespace Inventory;

/// <summary>A small picture laid on top of the body.</summary>
public sealed class StickerItem : DecalItem;
