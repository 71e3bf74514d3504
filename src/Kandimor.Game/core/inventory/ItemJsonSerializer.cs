using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inventory;

/// <summary>Writes an item as its id, and reads an id as the catalogue's item.</summary>
public sealed class ItemJsonSerializer : JsonConverter<Item>
{
    public override Item? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        InventorySettings.GetItem(reader.GetString());

    public override void Write(Utf8JsonWriter writer, Item value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ID);
}
