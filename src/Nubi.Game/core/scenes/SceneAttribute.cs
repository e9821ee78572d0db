namespace Nubi.Game;

/// <summary>Marks the template of a scene.</summary>
internal sealed class SceneAttribute(SceneNames scene) : TemplateAttribute(SceneLoader.PathOf((int)scene));
