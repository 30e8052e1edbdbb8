/*
 * Inspects the built assemblies for what would make runs differ or tie hosts together: calls to
 * the system clock, chance or blocking waits, static fields that can change, and references across
 * forbidden borders. UnrepeatableCalls and Named read the metadata tables from the assembly's file
 * on disk, while MutableStatics and the graphics check use reflection. Most tests expect an empty
 * result, so Offences_are_found runs the same searches over the test assembly, where Offender
 * breaks the rules on purpose.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Velmora.App.Tests;

/// <summary>What lets a run repeat exactly, and hosts run side by side: one clock, one seed and no shared state.</summary>
public sealed class ArchitectureTests
{
    /// <summary>
    /// Matched against names in metadata form, namespace, type and member joined by dots, so a
    /// property is written as its get_ method and a generic type carries its arity, as in Task`1.
    /// The anchors demand a whole name, and the blanks in the pattern are ignored. A newly banned
    /// call has to be added in this form.
    /// </summary>
    static readonly Regex Unrepeatable = new(
        """
        ^System\.( DateTime(Offset)?\.get_(Now|UtcNow|Today) | TimeProvider\.get_System | Environment\.get_TickCount(64)?
          | Diagnostics\.Stopwatch\..+ | Random\..+ | Linq\.Enumerable\.Shuffle
          | Threading\.( Thread\.Sleep | Timer\..+ | Tasks\.Task\.(Delay|Wait) | Tasks\.(Value)?Task`1\.get_Result ) )$
        """,
        RegexOptions.IgnorePatternWhitespace
    );

    // These two are how state is kept apart for each host.
    static readonly string[] HostBookkeeping = ["GameLoop.current", "GameLoop.slotCount"];

    /// <summary>
    /// The engine is not on this list, because it is where the others get their time and chance
    /// from.
    /// </summary>
    [Theory]
    [InlineData("Velmora.Foundation")]
    [InlineData("Velmora.Platform")]
    [InlineData("Velmora.Maths")]
    [InlineData("Velmora.Reading")]
    public void Time_and_chance_come_from_the_engine(string assembly) =>
        Assert.Empty(UnrepeatableCalls(Assembly.Load(assembly)));

    [Theory]
    [InlineData("Velmora.Engine")]
    [InlineData("Velmora.Foundation")]
    [InlineData("Velmora.Platform")]
    [InlineData("Velmora.Maths")]
    [InlineData("Velmora.Reading")]
    public void No_static_field_is_mutable(string assembly) =>
        Assert.Empty(MutableStatics(Assembly.Load(assembly)).Except(HostBookkeeping));

    [Fact]
    public void A_graphic_that_paints_in_a_way_of_its_own_says_whether_it_is_blank_for_itself()
    {
        // These flags find inherited members as well. DeclaringType then tells which class
        // supplied the version a type really uses.
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // A type is reported if it overrides Paint itself but takes IsBlank from a class between
        // it and Graphic. If A overrides both and B, derived from A, overrides only Paint, then B
        // would answer with A's idea of blank and is listed. Using Graphic's own IsBlank is
        // allowed.
        var unsaid =
            from name in (string[])
                ["Velmora.Engine", "Velmora.Foundation", "Velmora.Platform", "Velmora.Maths", "Velmora.Reading"]
            from type in Assembly.Load(name).GetTypes()
            where type.IsSubclassOf(typeof(Graphic))
            let painted = type.GetMethod("Paint", Declared, [typeof(Painter)])!.DeclaringType
            let said = type.GetProperty("IsBlank", Declared)!.DeclaringType
            where painted == type && said != type && said != typeof(Graphic)
            select type.Name;
        Assert.Empty(unsaid);
    }

    /// <summary>The platform serves both apps, and neither app leans on the other; the engine knows none of them.</summary>
    [Theory]
    [InlineData("Velmora.Engine", "Velmora.Platform", "Velmora.Maths", "Velmora.Reading")]
    [InlineData("Velmora.Platform", "Velmora.Maths", "Velmora.Reading")]
    [InlineData("Velmora.Maths", "Velmora.Reading")]
    [InlineData("Velmora.Reading", "Velmora.Maths")]
    public void An_assembly_names_nothing_behind_its_wall(string assembly, params string[] walledOff) =>
        Assert.DoesNotContain(Named(Assembly.Load(assembly)), name => walledOff.Contains(name.Split(':')[0]));

    /// <summary>
    /// An empty result elsewhere means something only if the searches can find an offence, and this
    /// test shows that they can.
    /// </summary>
    [Fact]
    public void Offences_are_found()
    {
        var own = typeof(Offender).Assembly;
        Assert.Superset(
            new HashSet<string> { "System.DateTime.get_Now", "System.Threading.Tasks.Task`1.get_Result" },
            UnrepeatableCalls(own).ToHashSet()
        );
        // The field behind an automatic property has the property's name in angle brackets, which
        // is why the search starts with <Last>.
        Assert.Contains(MutableStatics(own), name => name.StartsWith("Offender.<Last>"));
        var named = Named(own);
        Assert.Contains("Velmora.Maths", named);
        Assert.Contains("Velmora.Reading", named);
        Assert.Contains("Velmora.Maths:Velmora.MathsProduct", named);
        Assert.Contains("Velmora.Reading:Velmora.ReadingProduct", named);
    }

    /// <summary>
    /// The assemblies that an assembly's metadata refers to, and each type that it names in another assembly, as
    /// "assembly:type".
    /// </summary>
    static HashSet<string> Named(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        string AssemblyOf(AssemblyReferenceHandle handle) =>
            metadata.GetString(metadata.GetAssemblyReference(handle).Name);
        // A nested type has its outer type as scope, not an assembly, and is left out here. Its
        // outer type has an entry of its own, so the assembly still shows up.
        var types =
            from handle in metadata.TypeReferences
            let type = metadata.GetTypeReference(handle)
            where type.ResolutionScope.Kind == HandleKind.AssemblyReference
            let scope = AssemblyOf((AssemblyReferenceHandle)type.ResolutionScope)
            select $"{scope}:{metadata.GetString(type.Namespace)}.{metadata.GetString(type.Name)}";
        return [.. metadata.AssemblyReferences.Select(AssemblyOf), .. types];
    }

    static List<string> UnrepeatableCalls(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // The table has entries for members, not for calls, so the result tells that an assembly
        // uses something but not where.
        return
        [
            .. from member in metadata.MemberReferences.Select(metadata.GetMemberReference)
            let name = $"{NameOf(metadata, member.Parent)}.{metadata.GetString(member.Name)}"
            where Unrepeatable.IsMatch(name)
            select name,
        ];
    }

    /// <summary>
    /// Gives the full name of the type that a member belongs to, or an empty string for other kinds
    /// of parent. The name built from an empty string starts with a dot and so cannot match the
    /// pattern.
    /// </summary>
    static string NameOf(MetadataReader metadata, EntityHandle type)
    {
        if (type.Kind == HandleKind.TypeReference)
        {
            var reference = metadata.GetTypeReference((TypeReferenceHandle)type);
            return $"{metadata.GetString(reference.Namespace)}.{metadata.GetString(reference.Name)}";
        }
        if (type.Kind != HandleKind.TypeSpecification)
            return "";
        var signature = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)type).Signature);
        // A member of a constructed generic type has a signature as parent. Only generic instances
        // are followed, so arrays and the like give an empty name.
        if (signature.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
            return "";
        // Skips the marker for class or value type that stands before the type's handle. Without
        // this read the handle would be taken from the wrong place.
        signature.ReadSignatureTypeCode();
        // The type arguments are dropped here, so Task<DateTime> ends up as
        // System.Threading.Tasks.Task`1.
        return NameOf(metadata, signature.ReadTypeHandle());
    }

    /// <summary>
    /// A field counts as mutable unless it is readonly or const, whatever object it holds. Types
    /// that the compiler makes for itself, such as those for lambdas, are passed over by their
    /// attribute or by the angle bracket in their name.
    /// </summary>
    static IEnumerable<string> MutableStatics(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !member.IsInitOnly && !member.IsLiteral
        select $"{type.Name}.{member.Name}";

    static class Offender
    {
        /// <summary>
        /// Breaks two rules at once: the setter makes the field behind it mutable, and the
        /// initializer reads the clock and a task's Result.
        /// </summary>
        public static DateTime Last { get; set; } = Task.FromResult(DateTime.Now).Result;

        // As the maths app would, were it to name the reading app.
        public static Type[] BothApps { get; } = [typeof(MathsProduct), typeof(ReadingProduct)];
    }
}
