using Velmora.CorePlatform.Account.Data;
using Velmora.CorePlatform.Activity;
using Velmora.CorePlatform.Home;
using Velmora.Math.Activity;
using Velmora.Math.FreePlay.ClearTheScreen;
using Velmora.Math.FreePlay.Freerunner;

namespace Velmora.Workbench.Monkeying;

/// <summary>Plays the app at random, over a line that comes and goes. The seed decides everything.</summary>
sealed class Monkey
{
    const float LongestCuriosity = 100;

    static readonly string[] Games =
    [
        // The reading app's game screen, and by its name's end the maths app's too.
        nameof(ActivityState),
        nameof(FreerunnerState),
        nameof(VLMClearTheScreenGameplayState),
    ];

    readonly AppHost app;
    readonly bool reading;
    readonly Dice dice;
    readonly Watchdog watchdog;
    readonly Paws paws;
    readonly Tricks tricks;
    readonly float longestCalm;
    float nextWeather;
    float curiosity;
    float pace = 1;

    /// <param name="reading">The app is the reading app, which has a course of its own.</param>
    public Monkey(AppHost app, int seed, bool reading = false)
    {
        this.app = app;
        this.reading = reading;
        dice = new(seed);
        watchdog = new(app);
        watchdog.Watch();
        paws = new(app, dice, Note);
        tricks = new(app, dice, Note, reading);
        longestCalm = dice.Pick(8, 40, 180);
        app.FrameSeconds = dice.Pick(1f / 60, 1f / 30, 1f / 20, 1f / 10);
    }

    public Trace Trace { get; } = new();
    public IReadOnlySet<string> Reached => watchdog.Reached;

    float Now => watchdog.Now;
    bool WantsOut => watchdog.Stay > curiosity;

    /// <summary>On most seeds, gives the device a family with a past, so that the late lessons and the shops are open.</summary>
    public void MoveIn()
    {
        if (dice.OneIn(4))
            return;
        var share = dice.Pick(0.1f, dice.Between(0, 1), 1, 1);
        if (reading)
        {
            var items = Tricks.ReadingItems.ToList();
            var done = items.Take((int)(items.Count * share)).Select(item => item.Identifier);
            app.SignInReader("Mia", CoursePreference.Onx, completed: done);
        }
        else
        {
            var completed =
                from grade in Tricks.Grades
                let items = app.Course(grade).Lessons.SelectMany(lesson => lesson.Items).ToList()
                from item in items.Take((int)(items.Count * share))
                select item.Identifier;
            app.SignInGuest(completed: completed, grade: dice.Pick(Tricks.Grades));
        }
        if (dice.OneIn(2))
            app.Register(Tricks.Email, Tricks.Password);
        if (dice.OneIn(3))
        {
            if (reading)
                app.AddReader("Leo", CoursePreference.Onx);
            else
                app.AddChild("Leo", coconuts: dice.Below(60));
        }
        Restart();
    }

    /// <summary>Plays for this much game time, or as far as the first fault, which it returns.</summary>
    public string? Play(float minutes)
    {
        var place = "";
        for (var end = Now + minutes * 60; Now < end && watchdog.Fault is null; )
        {
            if (watchdog.Place != place)
                (place, curiosity) = (watchdog.Place, Curiosity());
            ChangeTheWeather();
            Act();
            if (dice.OneIn(15))
                pace = dice.Pick(0.1f, 0.3f, 1, 2);
            app.Run(dice.OneIn(60) ? dice.Between(2, 20) : dice.Between(0.01f, pace));
        }
        watchdog.ReadTheLog();
        return watchdog.Fault;
    }

    float Curiosity() =>
        dice.Between(0, LongestCuriosity) * (Games.Any(watchdog.Place.EndsWith) ? 1 : dice.Between(0, 0.6f));

    void Act()
    {
        // A restart would be a way out of anything, so it never comes to the rescue.
        if (!WantsOut && dice.OneIn(500))
            Restart();
        else if (dice.OneIn(200))
            Minimise();
        else if (!dice.OneIn(Scene.Find<HomeView>() is null ? 9 : 3) || !tricks.TryOne())
            paws.Act(watchdog.Place, WantsOut);
    }

    void ChangeTheWeather()
    {
        if (Now < nextWeather)
            return;
        var service = app.Service;
        service.Connection =
            service.Connection == Connection.Working
                ? dice.Pick(Connection.Slow, Connection.Slow, Connection.Failing, Connection.Unreachable)
                : Connection.Working;
        service.DelaySeconds = dice.Between(0.2f, 6);
        nextWeather =
            Now
            + dice.Between(
                0,
                service.Connection switch
                {
                    Connection.Working => longestCalm,
                    Connection.Slow => 60,
                    _ => longestCalm / 3,
                }
            );
        Note($"the service is {service.Connection}");
    }

    void Minimise()
    {
        Note("minimise the window, and bring it back");
        AppEvents.RaiseFocus(false);
        AppEvents.RaisePause(true);
        app.Step();
        AppEvents.RaisePause(false);
        AppEvents.RaiseFocus(true);
    }

    void Restart()
    {
        Note("restart the app");
        app.Restart();
        watchdog.Watch();
    }

    void Note(string action) => Trace.Add(Now, watchdog.Place, action);
}
