/*
 * Replaces a powertrain stage by hiding the built-in one and instantiating a template beside it. A
 * changed Value reaches UpdateComponent, which gets the new stage from PutInPlace, lets it match
 * the outgoing one and then destroys the outgoing copy. The built-in stage is only deactivated, so
 * 0 can bring it back.
 */
using Vorlanix.Vehicles;

namespace Vorlanix.Customization;

/// <summary>Puts one of several alternatives in the place of a powertrain stage; 0 is the stage that was built in.</summary>
[RunOrder(TuningOrder.Preferences)]
public sealed class PowertrainSwapPreference : IntPreferenceBase
{
    internal PowertrainComponentV2 _target = null!;

    /// <summary>Each has its stage on the root.</summary>
    internal Template[] _components = [];

    private PowertrainComponentV2? _instance;

    public override int Min => 0;
    public override int Max => _components.Length;

    public override int Value
    {
        set
        {
            // Compared with what the base holds afterwards, so that setting the same stage again
            // builds no second copy.
            var previous = Value;
            base.Value = value;
            if (Value != previous)
                UpdateComponent();
        }
    }

    private void UpdateComponent()
    {
        // Null when the built-in stage was in use. The old copy is destroyed last because
        // MatchValues is still handed it.
        var replaced = _instance;
        _target.Object.Active = Value == 0;
        _instance = Value == 0 ? null : PutInPlace(_components[Value - 1]);
        if ((_instance ?? _target, replaced ?? _target) is (ISwappableComponent next, ISwappableComponent old))
            next.MatchValues(old);

        replaced?.Object.Destroy();
    }

    private PowertrainComponentV2 PutInPlace(Template alternative)
    {
        var place = _target.Object;
        var copy = alternative.Instantiate(place.Parent);
        copy.SetLocalPose(place.LocalPosition, place.LocalRotation, place.LocalScale);
        copy.SiblingIndex = place.SiblingIndex;
        return copy.Get<PowertrainComponentV2>();
    }
}
