using Velmora.Desktop;

// Before any other thread starts, so that none of them opens a pool of its own.
NativeHeap.KeepSmall();
var opening = new OpeningPicture();
try
{
    return CommandLine.Run(args, launch => DesktopHost.Play(launch, opening));
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"velmora: {problem.Message}");
    return 1;
}
