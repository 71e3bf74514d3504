namespace Kandimor.Content.Lab;

/// <summary>Does something once the page is live.</summary>
internal sealed class Starter : Component
{
    internal Action _start = null!;

    protected override void OnStart() => _start();
}
