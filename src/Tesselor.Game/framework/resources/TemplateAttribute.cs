namespace Tesselor.Framework;

/// <summary>Marks a static method that builds a node as the template of a resource path, such as "UI/ShopUI".</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
