/*
 * Hands the command line to a subcommand and returns its exit code. Expected failures become one
 * line on standard error and exit code 1; other exceptions escape.
 */
using System.CommandLine;
using Velmora.Workbench;
using Velmora.Workbench.Commands;

RootCommand workbench = new("Tools for making and checking Velmora Math.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    KillsCommand.Create(),
    MonkeyCommand.Create(),
    PlaythroughCommand.Create(),
    SoundsCommand.Create(),
    StoryboardCommand.Create(),
    VoiceCommand.Create(),
};

try
{
    // The library's own handler is off, as it would catch the exceptions before the clauses below
    // could.
    return workbench.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is AssetException or PlayException)
{
    return Fail(error);
}
catch (Exception error) when (error.GetBaseException() is WorkbenchException cause)
{
    // Prints the innermost cause, not the message of whatever wrapped it.
    return Fail(cause);
}

static int Fail(Exception error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
