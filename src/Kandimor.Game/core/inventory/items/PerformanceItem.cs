namespace Inventory;

/// <summary>A mechanical part, which takes up room in the engine bay and adds to the vehicle's mass.</summary>
public class PerformanceItem : Item
{
    internal int _oldVolume;
    internal int _oldWeight;

    /// <summary>In litres.</summary>
    public virtual float volume => _oldVolume;

    /// <summary>In kilograms.</summary>
    public virtual float weight => _oldWeight;

    private string SizeAndWeight => $"{Text("size")}: {volume} {Text("liters")}\n{Text("weight")}: {weight} kg";

    public override string GetDescription()
    {
        var description = base.GetDescription();
        return description.Length == 0 ? SizeAndWeight : $"{description}\n{SizeAndWeight}";
    }

    public override string GetShortDescription() => SizeAndWeight;
}
