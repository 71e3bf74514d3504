namespace Vorlanix.Vehicles;

/// <summary>A stage that feeds one other, which may be exchanged.</summary>
public interface IPowertrainOutput
{
    PowertrainComponentV2? Output { get; set; }
}
