using Velmora.CorePlatform.Account;
using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Content;
using Velmora.CorePlatform.World;

namespace Velmora.App.Tests.Reading.Onboarding;

/// <summary>The letters course and the reading road, two units each of one lesson and one game, for the family screens.</summary>
public abstract class ReadingShelf : IDisposable
{
    const string Database = """
        !ConfigurableContentDatabase
        definitions: [content/abc, content/onx]
        """;

    readonly TempFolder assets = new();

    protected ReadingShelf()
    {
        assets.Write("reading/content/ContentDatabase.yaml", Database);
        assets.Write("reading/content/abc.yaml", Course("AbcDefinition", "ABC"));
        assets.Write("reading/content/onx.yaml", Course("OrluneDefinition", "ONX"));
    }

    public void Dispose()
    {
        assets.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The identifier of the one game of a unit, counted from 1.</summary>
    protected static string Game(string course, int unit) => $"{course}_U{unit}_L1_A1";

    protected AppHost Start() => AppHost.StartedOn(assets, VelmoraApp.ReadingVariant);

    /// <summary>The course whose world the router has opened.</summary>
    private protected static CoursePreference OpenedWorld(AppHost app)
    {
        app.RunUntil(() => BaseSingleton.Get().BaseRouter.State is WorldState, description: "a world to open");
        return ((WorldState)BaseSingleton.Get().BaseRouter.State!).Course.CoursePreferenceIdentifier;
    }

    static string Course(string kind, string name) =>
        $$"""
            !{{kind}}
            identifier: {{name}}
            units:
            {{Unit(name, 1)}}
            {{Unit(name, 2)}}
            """;

    static string Unit(string name, int unit) =>
        $$"""
              - identifier: {{name}}_Unit_{{unit}}
                level: {{unit - 1}}
                lessons:
                  - identifier: {{name}}_U{{unit}}_L1
                    activities:
                      - { identifier: {{Game(name, unit)}}, activityType: WordSelectRhinoFruitActivity }
            """;
}
