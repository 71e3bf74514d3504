namespace Kandimor.Services.Push;

/// <summary>Whether a device can receive push messages.</summary>
public enum PushAvailability
{
    Available,
    Disabled,
}
