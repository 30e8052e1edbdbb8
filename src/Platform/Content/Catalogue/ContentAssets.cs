/*
 * Asset types that the content catalogue is authored in, with the exception for an identifier that
 * no list defines.
 */
namespace Velmora.CorePlatform.Content;

sealed class ConfigurableContentDatabase : Asset
{
    public List<BaseCourseDefinition> Definitions { get; init; } = [];
}

sealed class IdentifierList : Asset
{
    public string[] Identifiers { get; set; } = [];

    public void SetIdentifiers(string[] identifiers) => Identifiers = identifiers;
}

sealed class DefaultCoursePreferenceConfig : Asset
{
    public enum CoursePreference
    {
        /// <summary>
        /// Numbering starts at 1, so a zero value matches no member; the property below therefore
        /// names its default.
        /// </summary>
        None = 1,
        Vls = 2,
    }

    public CoursePreference DefaultCoursePreference { get; init; } = CoursePreference.None;
}

sealed class UnknownContentException(string identifier)
    : Exception($"Content ({identifier}) is not defined in a content IdentifierList.");
