using Velmora;
using Velmora.Desktop;

// Before any other thread starts, so that none of them opens a pool of its own.
NativeHeap.KeepSmall();

VelmoraApp.Use(new MathsProduct(), new ReadingProduct());

// Started before the options are read, so the app is told apart by its one flag.
var opening = new OpeningPicture(args.Contains("--reading") ? "reading" : "maths");

// Skia's first paint looks through every font installed on the machine, which can take a good part of the start;
// the game draws only with fonts of its own, so that is done meanwhile, on another thread.
_ = Task.Run(() => new SKPaint().Dispose());
try
{
    return CommandLine.Run(args, launch => DesktopHost.Play(launch, opening));
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"velmora: {problem.Message}");
    if (problem.ShowsWindow)
        MessageWindow.Show(
            args.Contains("--reading") ? LaunchedApp.Reading.Title : LaunchedApp.Maths.Title,
            problem.Message
        );
    return 1;
}
