using Velmora.Desktop;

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
