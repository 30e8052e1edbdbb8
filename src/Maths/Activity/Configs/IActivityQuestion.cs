namespace Velmora.Math.Shared;

/// <summary>One authored question. Questions are compared by identity, so they are classes and never records.</summary>
interface IActivityQuestion : IComparedByIdentity;

/// <summary>What any question may carry besides its own fields.</summary>
abstract class ActivityQuestion : IActivityQuestion
{
    /// <summary>The sum behind a story or a picture, such as "7 - 2". Only the content check reads it.</summary>
    public string? Arithmetic { get; set; }

    /// <summary>What the lesson is about, such as a letter for the unknown: every run asks at least one of these.</summary>
    public bool Essential { get; set; }
}
