/*
 * Describes the lessons and units of a reading course and links each to its parent. After a unit
 * loads, AfterLoad passes each lesson its position and fills in the parent identifiers left empty,
 * on the lesson and on its items.
 */
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Book;

namespace Velmora.CorePlatform.Content;

sealed class LessonDefinition : BaseLessonDefinition
{
    public ActivityDefinition[] Activities { get; set; } = [];
    public string ParentUnitIdentifier { get; set; } = "";
    public BookDefinition[] Books { get; set; } = [];

    public override ContentDefinition[] ContentActivities => [.. Activities];
    public override ContentDefinition[] Items => [.. Videos, .. Activities, .. Books, .. Reviews];

    public void SetParentIdentifier(IDefinition unit) => ParentUnitIdentifier = unit.Identifier;
}

sealed class UnitDefinition : Asset, IDefinition, IAfterLoad
{
    public string Identifier { get; set; } = "";
    public int Level { get; set; }
    public LessonDefinition[] Lessons { get; set; } = [];

    public void AfterLoad()
    {
        foreach (var (position, lesson) in Lessons.Index())
        {
            lesson.DefaultTo(position);
            if (lesson.ParentUnitIdentifier == "")
                lesson.SetParentIdentifier(this);
            // Items builds a new array on each read, but its elements are the lesson's own
            // objects, so the identifier set here stays. One that was already authored is kept.
            foreach (var item in lesson.Items.Where(item => item.ParentUnitIdentifier == ""))
                item.ParentUnitIdentifier = Identifier;
        }
    }
}
