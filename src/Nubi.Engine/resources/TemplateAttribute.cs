namespace Nubi.Engine;

/// <summary>Registers a static method that builds a detached tree, and returns its top part, under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
