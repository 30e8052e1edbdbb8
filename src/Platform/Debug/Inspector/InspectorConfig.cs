/*
 * Decides how an object is broken into inspector rows. Init registers a default config and one for
 * scene objects, and ConfigSelector then picks the newest config whose matcher accepts the target.
 * The config lists the members by reflection and asks its own TemplateSelector for the template of
 * each. Init must run before the first lookup, since an empty selector returns null.
 */
using System.Reflection;

namespace ZUNO.DebugMenu.InspectorPage;

sealed record InspectorRowTemplates(
    SceneObject SimpleDataMember,
    SceneObject DividerTemplate,
    SceneObject LabelTemplate
);

/// <summary>Decides which rows an object gets: by default, one for each of its properties and fields.</summary>
class InspectorConfig
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly HostLocal<Selector<object, InspectorConfig>> configSelector = new(() => new());

    public static Selector<object, InspectorConfig> ConfigSelector => configSelector.Value;

    public bool IncludeFields { get; set; } = true;
    public bool IncludeProperties { get; set; } = true;
    public Selector<MemberInfo, SceneObject> TemplateSelector { get; } = new();

    public static void Init(InspectorRowTemplates templates)
    {
        // The catch-all goes in first, so that the scene object matcher lands in front of it.
        // Matchers of your own belong after Init; one added earlier would be hidden behind this
        // one.
        ConfigSelector.AddMatcher(_ => true, GetDefaultConfig(templates));
        ConfigSelector.AddMatcher(target => target is SceneObject, GetSceneObjectConfig(templates));
    }

    public static InspectorConfig GetDefaultConfig(InspectorRowTemplates templates) =>
        new InspectorConfig().WithRows(templates);

    public static InspectorConfig GetSceneObjectConfig(InspectorRowTemplates templates) =>
        new SceneObjectInspectorConfig(templates.LabelTemplate, templates.DividerTemplate).WithRows(templates);

    /// <summary>The type's members, then the fields of each base type, since reflection leaves out the private ones.</summary>
    public static List<MemberInfo> GetAllInstanceMembers(Type type)
    {
        List<MemberInfo> members = [.. type.GetMembers(Instance)];
        for (
            var ancestor = type.BaseType;
            ancestor is not null && ancestor != typeof(object);
            ancestor = ancestor.BaseType
        )
            members.AddRange(ancestor.GetFields(Instance));
        return members;
    }

    /// <summary>
    /// The query is lazy: members are looked up when it is enumerated. TemplateSelector must have a
    /// match for every member drawn, which the catch-all from WithRows provides.
    /// </summary>
    public virtual IEnumerable<IDrawInstruction> GetDrawInstructions(object target) =>
        GetDrawableMembers(target)
            .Select(member => new MemberDrawInstruction(TemplateSelector.Select(member)!, member, target));

    /// <summary>
    /// Properties come before fields. Indexers are left out because they cannot be read without
    /// arguments, and methods, events and constructors because they are neither property nor field.
    /// </summary>
    public IEnumerable<MemberInfo> GetDrawableMembers(object target)
    {
        var members = GetAllInstanceMembers(target.GetType());
        var properties = members.Where(member =>
            IncludeProperties && member is PropertyInfo property && property.GetIndexParameters() is []
        );
        var fields = members.Where(member => IncludeFields && member is FieldInfo);
        return properties.Concat(fields).Where(member => !ReflectionUtils.IsDeprecated(member));
    }

    InspectorConfig WithRows(InspectorRowTemplates templates)
    {
        TemplateSelector.AddMatcher(_ => true, templates.SimpleDataMember);
        return this;
    }
}

/// <summary>Shows a scene object component by component.</summary>
sealed class SceneObjectInspectorConfig(SceneObject labelTemplate, SceneObject dividerTemplate) : InspectorConfig
{
    public SceneObject LabelTemplate => labelTemplate;
    public SceneObject DividerTemplate => dividerTemplate;

    /// <summary>
    /// Calls the base version with the component, so the rows show the component's members and not
    /// those of the scene object. Two components with 3 and 5 members give 12 instructions: a
    /// divider and a heading for each, plus 8 members.
    /// </summary>
    public override IEnumerable<IDrawInstruction> GetDrawInstructions(object target) =>
        ((SceneObject)target).Components.SelectMany(component =>
            (IDrawInstruction[])
                [
                    new SimpleDrawInstruction(DividerTemplate),
                    new LabelDrawInstruction(LabelTemplate, component.GetType().Name),
                    .. base.GetDrawInstructions(component),
                ]
        );
}

static class ReflectionUtils
{
    public static bool IsDeprecated(MemberInfo member) => member.IsDefined(typeof(ObsoleteAttribute));
}

/// <summary>Gives the result of the newest matcher that accepts an input.</summary>
sealed class Selector<TInput, TResult>
    where TResult : class
{
    readonly OrderedDictionary<Func<TInput, bool>, TResult> matchingFuncs = [];

    /// <summary>
    /// Inserts at the front, which is what makes the newest matcher win. Adding an equal delegate
    /// twice throws, as it is the key.
    /// </summary>
    public void AddMatcher(Func<TInput, bool> matchingFunc, TResult result) =>
        matchingFuncs.Insert(0, matchingFunc, result);

    /// <summary>
    /// Needs the delegate that was added, so keep a reference to it.
    /// </summary>
    public void RemoveMatcher(Func<TInput, bool> matchingFunc) => matchingFuncs.Remove(matchingFunc);

    /// <summary>
    /// With no match, the default pair is returned and its Value is null.
    /// </summary>
    public TResult? Select(TInput input) => matchingFuncs.FirstOrDefault(entry => entry.Key(input)).Value;
}
