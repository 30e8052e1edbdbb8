using System.Text.RegularExpressions;
using Velmora.CorePlatform.Activity;
using Velmora.Math.Activity;

namespace Velmora.Workbench.Monkeying;

/// <summary>Names the part of the app that is open, by the classes that run it.</summary>
static partial class Whereabouts
{
    static readonly HashSet<Type> ScreenTypes = [.. typeof(VelmoraApp).Assembly.GetTypes().Where(IsScreen)];

    /// <summary>The states from the outermost in. A dialog that opens over them leaves this as it is.</summary>
    public static string PlaceOf(List<string> screens) =>
        string.Join('/', screens.Where(name => name.EndsWith("State", StringComparison.Ordinal)));

    /// <summary>The states, activities, pages and dialogs that are open.</summary>
    public static List<string> Screens() =>
        [
            .. from part in Scene.FindAll<Component>()
            where ScreenTypes.Contains(part.GetType()) && !part.Object.IsLeaving
            select part.GetType().Name,
        ];

    static bool IsScreen(Type type) =>
        type.IsAssignableTo(typeof(VLMAbstractActivity))
        || type.IsAssignableTo(typeof(AbstractActivity))
        || ScreenName().IsMatch(type.FullName!);

    [GeneratedRegex(
        @"(State|ModalController|CelebrationController|\.(Account|Parents|Onboarding|LearnerProgress)\..*Controller)$"
    )]
    private static partial Regex ScreenName();
}
