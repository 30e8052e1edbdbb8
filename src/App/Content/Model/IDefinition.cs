namespace Velmora.CorePlatform.Content;

enum ContentType
{
    Video = 0,
    Activity = 1,
    Book = 2,
    Review = 3,
    Reward = 4,
}

/// <summary>A course, unit, lesson or item as it ships with the app.</summary>
interface IDefinition
{
    string Identifier { get; }
}

/// <summary>Something downloaded that knows its own identifier.</summary>
interface IContent
{
    string Identifier { get; }
}

/// <summary>What can stand in a lesson's order of play.</summary>
interface IPlayableContent
{
    string Identifier { get; }
    ContentType ContentType { get; }
}
