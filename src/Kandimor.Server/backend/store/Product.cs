/*
 * Lists what is sold for money and gives each product's quote, catalogue entry and effect on a
 * player. The count of presents decides the kind: above zero the product can be bought again and
 * again, at zero it is an item that a player owns once. Till finds products here to sell them, and
 * Receipts calls GiveTo after it has recorded a receipt.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Something sold for money: a number of presents or, with none, the end of the ads.</summary>
internal sealed record Product(string Id, string Icon, decimal Price, int Presents = 0, int Discount = 0)
{
    private const string Currency = "USD";

    /// <summary>
    /// Discount is not applied to Price, which is already the reduced one: five single presents
    /// cost 4.95, so 3.99 is about 19% less, shown as 20.
    /// </summary>
    public static IReadOnlyList<Product> All { get; } =
    [
        new(InventoryKeys.DiamondPresent, "present", 0.99m, Presents: 1),
        new("present_pack_5", "present_stack", 3.99m, Presents: 5, Discount: 20),
        new("present_pack_20", "present_heap", 12.99m, Presents: 20, Discount: 35),
        new(InventoryKeys.AdsFree, "no_ads", 2.99m),
    ];

    public ProductQuote Quote => new(Id, Title, Price, Currency);

    public CatalogueEntry Entry => new(Id, Offers.ExtraClass, [], Protocol.Write(new { icon = $"store/{Icon}", Discount }))
    {
        DisplayName = Title,
        Description = Protocol.Write(Presents > 0 ? AboutPresents() : AboutAds()),
    };

    /// <summary>A tagged text, which the client translates.</summary>
    private string Title => $"t_product_{Id}";

    public static Product? Find(string id) => All.FirstOrDefault(product => product.Id == id);

    public bool IsOwnedBy(Player player) => Presents == 0 && player.Items.FirstOf(Id) is not null;

    public void GiveTo(Player player)
    {
        // Presents alone means this record's count, so the class needs its namespace in front. An
        // owned item is not added twice.
        if (Presents > 0)
            Backend.Presents.Give(player, Presents);
        else if (!IsOwnedBy(player))
            player.Items.Add(Id, Offers.ExtraClass);
    }

    private static Dictionary<string, string> AboutPresents()
    {
        // Read from the prizes themselves, so the promised range follows any change to them.
        var (least, most) = (PresentPrize.All.Min(prize => prize.Diamonds), PresentPrize.All.Max(prize => prize.Diamonds));
        return new()
        {
            ["english"] = $"Each present holds between {least:N0} and {most:N0} diamonds.",
            ["pt-BR"] = $"Cada presente contém entre {least:N0} e {most:N0} diamantes.",
            ["es"] = $"Cada regalo contiene entre {least:N0} y {most:N0} diamantes.",
        };
    }

    private static Dictionary<string, string> AboutAds() => new()
    {
        ["english"] = "No more ads after races. You can still watch videos for diamonds.",
        ["pt-BR"] = "Sem anúncios após as corridas. Você ainda pode ver vídeos por diamantes.",
        ["es"] = "Sin anuncios tras las carreras. Aún puedes ver vídeos por diamantes.",
    };
}
