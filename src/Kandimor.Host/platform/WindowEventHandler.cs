using SDL;

namespace Kandimor.Host.Platform;

/// <summary>Receives an event of the window or of an input device as the system reported it.</summary>
public delegate void WindowEventHandler(in SDL_Event received);
