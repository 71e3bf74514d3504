/// <summary>A component that can restore its stored preferences.</summary>
public interface IPreferenceLoad
{
    void Load();
}
