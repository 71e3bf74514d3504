namespace Vorlanix.Customization;

/// <summary>A collection whose entries have prices.</summary>
public interface IPreferencePrice
{
    int GetPrice(int index);
}
