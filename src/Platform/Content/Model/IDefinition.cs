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
interface IDefinition : IIdentified;

/// <summary>Something downloaded that knows its own identifier.</summary>
interface IContent : IIdentified;

/// <summary>What can stand in a lesson's order of play.</summary>
interface IPlayableContent : IIdentified
{
    ContentType ContentType { get; }
}
