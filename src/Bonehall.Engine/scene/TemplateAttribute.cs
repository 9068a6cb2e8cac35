namespace Bonehall.Engine;

/// <summary>Registers a component's <c>void Build(Node root)</c> method as the template of a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
