/*
 * Gives the shared variable a PresentBundleEvent with which to announce its changes.
 */
namespace Vorlanix.Kandimor.Presents;

/// <summary>A shared bundle.</summary>
public sealed class PresentBundleAtom : SharedVariable<PresentBundle?>
{
    public PresentBundleAtom(string name)
        : base(name) => Changed = new PresentBundleEvent();
}
