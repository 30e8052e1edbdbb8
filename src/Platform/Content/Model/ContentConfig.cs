namespace Velmora.CorePlatform.Content;

/// <summary>A payload that is identified by its own name.</summary>
class ContentConfig : Asset, IContent
{
    public virtual string Identifier => Name;
}
