namespace Vorlanix.Vehicles;

/// <summary>Chooses a new dummy's body and colour by its place; it keeps them through every hand-over.</summary>
public sealed class TrafficVariety : Component
{
    /// <summary>The physics forms to choose from.</summary>
    internal Template[] _models = [];

    /// <summary>The dummy to turn back into, which must not choose again.</summary>
    internal Template _settledDummy = null!;

    protected override void OnStart()
    {
        var form = Get<IBasicAI>();
        form.OtherPrefab = new Rng(BitConverter.SingleToInt32Bits(Object.Position.X)).Pick(_models);
        form.OriginalPrefab = _settledDummy;
    }
}
