using Kandimor.Shared.Backend;

namespace Kandimor.Services.Backend;

/// <summary>An answer or an error.</summary>
public readonly record struct Reply<T>(T? Answer, BackendError? Error);
