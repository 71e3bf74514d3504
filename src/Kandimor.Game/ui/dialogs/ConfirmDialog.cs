namespace Vorlanix.UI.Dialog;

/// <summary>Marks a dialog that asks for a confirmation; its buttons do the work.</summary>
public sealed class ConfirmDialog : Component;
