/// <summary>A component that stores its preferences under a key, such as the instance id of an owned vehicle.</summary>
public interface IPreferenceKey
{
    string Key { get; set; }
}
