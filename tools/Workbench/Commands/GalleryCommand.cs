/*
 * Draws the app's screens to picture files and then gathers them into contact sheets. Create
 * chooses the tours: the courses' activities, the reading app's screens, or the full set. Draw
 * pairs them with the screen shapes as visits, plays those in parallel, and reads the pictures and
 * failures back from the same visit objects.
 */
using System.CommandLine;
using Velmora.Workbench.Gallery;

namespace Velmora.Workbench.Commands;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Draw only the screens whose names start with this.",
            DefaultValueFactory = _ => "",
        };
        var courses = new Option<bool>("--courses")
        {
            Description = "Draw the courses' activities instead, each named by its identifier.",
        };
        var reading = new Option<bool>("--reading") { Description = "Draw only the reading app's screens." };
        var command = new Command("gallery", "Draw every screen, wide and tablet, with contact sheets.")
        {
            folder,
            only,
            courses,
            reading,
        };
        command.Validators.Add(given =>
        {
            if (given.GetValue(reading) && given.GetValue(courses))
                given.AddError("--courses draws the maths courses, which --reading leaves out.");
        });
        command.SetAction(given =>
            Draw(
                given.GetValue(courses) ? CourseTours.All()
                    : given.GetValue(reading) ? Tour.All().Where(tour => tour.IsReading)
                    : Tour.All(),
                given.GetRequiredValue(folder).FullName,
                given.GetRequiredValue(only)
            )
        );
        return command;
    }

    static void Draw(IEnumerable<Tour> tours, string folder, string prefix)
    {
        // The list is built once because playing a visit fills in its Pictures and Failure. Left
        // as a lazy query, it would give fresh, unplayed visits at each later use.
        var visits = (
            from shape in ScreenShape.All
            from tour in tours.Where(tour => tour.MayShow(prefix))
            select new Visit(tour, shape, folder, prefix)
        ).ToList();
        Parallel.ForEach(visits, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, visit => visit.Play());

        // Grouping follows the order of the list, not the order in which the visits finished, so
        // sheets come out the same from run to run.
        foreach (var ofShape in visits.GroupBy(visit => visit.Shape))
        {
            foreach (
                var sheet in ContactSheets.Save([.. ofShape.SelectMany(visit => visit.Pictures)], ofShape.Key, folder)
            )
                Console.WriteLine(sheet);
        }
        var drawn = visits.Sum(visit => visit.Pictures.Count);
        Console.WriteLine($"Drew {drawn} pictures in {folder}.");

        // Failures are thrown only after the sheets are saved, so the pictures that were drawn can
        // still be looked at.
        if (visits.Select(visit => visit.Failure).OfType<string>().ToList() is [_, ..] failures)
            throw new WorkbenchException(string.Join("\n\n", failures));
        if (drawn == 0)
            throw new WorkbenchException($"No screen's name starts with '{prefix}'.");
    }
}
