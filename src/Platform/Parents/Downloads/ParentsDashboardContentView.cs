/*
 * Holds the controls of the downloads page, copies a section for each course from a template, and
 * turns byte counts into text and a bar. The controller attaches the delete button's action and
 * calls ShowUsage whenever a row's figures change.
 */
using Velmora.CorePlatform.Content;
using static Velmora.CorePlatform.Localisation.LocalisationDefines;

namespace Velmora.CorePlatform.Parents.Dashboard.Tabs;

sealed class ParentsDashboardContentView : Component
{
    const double Kilobyte = 1000;
    const double Megabyte = 1000 * Kilobyte;

    public required Button deleteButton;
    public required SceneObject contentParent;
    public required BaseContentPageElement contentPageTemplate;
    public required Label usageText;
    public required Slider usageBar;

    /// <summary>What lies behind a row's items: the usual picture, and then the spelling course's.</summary>
    public required Picture[] backgroundIcons;

    /// <summary>
    /// Units are decimal: 999,999 bytes are given in kilobytes, and 1,500,000 as 1.5 megabytes.
    /// Rounding is left to the localised format.
    /// </summary>
    public static string DescribeSize(long bytes) =>
        bytes < Megabyte
            ? string.Format(Get(Keys.DownloadsView.Kilobytes), bytes / Kilobyte)
            : string.Format(Get(Keys.DownloadsView.Megabytes), bytes / Megabyte);

    public T CreateContentPage<T>(BaseCourseDefinition course)
        where T : BaseContentPageElement
    {
        // The template must really be a T, or the cast throws.
        var section = contentParent.ShowCopyOf((T)contentPageTemplate);
        // A course with no localised title shows its identifier.
        section.pageTitle.Text = ContentDefines.CourseIdentifierToLocalisation.TryGetValue(
            course.Identifier,
            out var title
        )
            ? Get(title)
            : course.Identifier;
        return section;
    }

    public void ShowUsage(long bytesOnDevice, long bytes)
    {
        usageText.Text = string.Format(Get(Keys.DownloadsView.Usage), DescribeSize(bytesOnDevice), DescribeSize(bytes));
        // The cast comes before the division, so 30 of 100 bytes gives 0.3 and not 0. With no
        // bytes at all the bar stays empty instead of dividing by zero.
        usageBar.Value = bytes > 0 ? (float)bytesOnDevice / bytes : 0;
    }
}

/// <summary>One course's section.</summary>
abstract class BaseContentPageElement : Component
{
    public required Label pageTitle;
    public required SceneObject contentParent;
}
