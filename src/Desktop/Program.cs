using Velmora;
using Velmora.Desktop;

// Before any other thread starts, so that none of them opens a pool of its own.
NativeHeap.KeepSmall();

VelmoraApp.Use(LaunchedApp.Maths.Product, LaunchedApp.Reading.Product);

// Told apart by its one flag before the options are read, so that its picture and its name are ready the sooner.
var app = args.Contains("--reading") ? LaunchedApp.Reading : LaunchedApp.Maths;
var opening = new OpeningPicture(app.Variant);

// Skia's first paint looks through every font installed on the machine, which can take a good part of the start;
// the game draws only with fonts of its own, so that is done meanwhile, on another thread.
_ = Task.Run(() => new SKPaint().Dispose());

// The display takes longest to start of all that comes before the window. It starts on this thread, which is the
// window's, while another reads the command line and scales the opening picture to the window's size.
var commandLine = Task.Run(() =>
{
    var request = CommandLine.Parse(args);
    return (request, picture: request.Launch is { } launch ? opening.Draw(launch.Size) : null);
});
using var display = new Display(app.Title);
try
{
    var (request, picture) = commandLine.GetAwaiter().GetResult();
    return CommandLine.Run(request, launch => DesktopHost.Play(launch, display, picture ?? opening.Draw(launch.Size)));
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"velmora: {problem.Message}");
    if (problem.ShowsWindow)
        MessageWindow.Show(app.Title, problem.Message);
    return 1;
}
