namespace Kandimor.Host.Scenes;

/// <summary>Copies the fields of one type from a source to a target of that type.</summary>
internal delegate void Copier(object source, object target, CloneMap map);
