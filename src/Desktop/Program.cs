using Velmora.Desktop;

try
{
    return CommandLine.Run(args, DesktopHost.Play);
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"velmora: {problem.Message}");
    return 1;
}
