namespace Vorlanix.Customization;

/// <summary>A stage of tune, where 0 is stock.</summary>
public class StagePreference : IntPreferenceBase
{
    internal int _stages = 4;

    public override int Min => 0;
    public override int Max => _stages;
}
