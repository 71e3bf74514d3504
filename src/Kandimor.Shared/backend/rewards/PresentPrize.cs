namespace Kandimor.Shared.Backend;

/// <summary>A bundle of diamonds that a present can hold; its weight is its chance in a hundred.</summary>
public sealed record PresentPrize(int Diamonds, int Weight)
{
    public static IReadOnlyList<PresentPrize> All { get; } =
        [new(250, Weight: 45), new(500, Weight: 30), new(1_000, Weight: 17), new(2_500, Weight: 7), new(10_000, Weight: 1)];

    public string ItemId => $"diamonds_{Diamonds}";
}
