/*
 * A peer passes on messages whose level is at or below its own.
 */
namespace Kandimor.Services.Realtime;

public enum PeerLogLevel : byte
{
    Off = 0,
    Error = 1,
    Warning = 2,
    Info = 3,
    All = 5,
}
