namespace Velmora.CorePlatform.Core;

/// <summary>Content, its definition or the record of having played it. The identifier decides its loading overlay.</summary>
interface IIdentified
{
    string Identifier { get; }
}
