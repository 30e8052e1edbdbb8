using Zuno.AudioSystem;

namespace Velmora.CorePlatform.Activity;

/// <summary>Where each reading course is set: the letters in a flower garden, reading on the savannah, spelling in a park.</summary>
enum CoursePlace
{
    Savannah,
    Garden,
    Park,
}

static class CoursePlaces
{
    /// <summary>The place of a game's course, told by its config's name: ABC, ONX or VLS, the first that it holds.</summary>
    public static CoursePlace Of(ActivityConfig? config) => Of(config?.Identifier);

    /// <summary>The place of the course whose content bears this name.</summary>
    public static CoursePlace Of(string? identifier) =>
        identifier switch
        {
            { } name when name.Contains("ABC") => CoursePlace.Garden,
            { } name when name.Contains("ONX") => CoursePlace.Savannah,
            { } name when name.Contains("VLS") => CoursePlace.Park,
            _ => CoursePlace.Savannah,
        };

    extension(CoursePlace place)
    {
        public Picture Backdrop => Picture.Load($"backdrops/{place.ToString().ToLowerInvariant()}");

        /// <summary>The place's quiet tune, well under the voice, looping for as long as a game lasts.</summary>
        public AudioConfig Tune =>
            new() { AudioClips = [AudioClip.Load($"music/{place.ToString().ToLowerInvariant()}")], Loop = true };
    }
}
