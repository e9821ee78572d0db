namespace Nubi.Game;

/// <summary>Marks the template of a window or object that <see cref="ObjectManager"/> loads by path.</summary>
internal sealed class PrefabAttribute(string path) : TemplateAttribute(ObjectManager.Folder + path);
