namespace Vorlanix.Vehicles;

/// <summary>Turns a blank dummy into one of several models, which it then keeps through every hand-over.</summary>
public sealed class TrafficVariety : Component
{
    internal Model[] _models = [];

    protected override void OnStart()
    {
        var model = new Rng(BitConverter.SingleToInt32Bits(Object.Position.X)).Pick(_models);
        var form = Get<IBasicAI>();
        (form.OriginalPrefab, form.OtherPrefab) = (model.Dummy, model.Solid);
    }

    /// <summary>The two forms of one body in one colour.</summary>
    public readonly record struct Model(Template Dummy, Template Solid);
}
