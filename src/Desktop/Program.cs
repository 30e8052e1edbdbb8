using Velmora.Desktop;

NativeHeap.KeepSmall();
_ = Picture.WarmUp();
try
{
    return CommandLine.Run(args, DesktopHost.Play);
}
catch (LaunchException problem)
{
    Console.Error.WriteLine($"velmora: {problem.Message}");
    return 1;
}
