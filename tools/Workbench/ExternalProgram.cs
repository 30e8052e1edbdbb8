using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Workbench;

static class ExternalProgram
{
    /// <summary>Runs a program to its end, feeding it <paramref name="input"/>.</summary>
    /// <exception cref="WorkbenchException">It is not installed, or it failed.</exception>
    public static void Run(string program, string[] arguments, byte[]? input = null)
    {
        using var process = Start(program, arguments);
        var errors = process.StandardError.ReadToEndAsync();
        try
        {
            process.StandardInput.BaseStream.Write(input);
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // The program has stopped reading; its exit code and message say why.
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new WorkbenchException($"{program} failed: {errors.GetAwaiter().GetResult().Trim()}");
    }

    static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardError = true }
            )!;
        }
        catch (Win32Exception)
        {
            throw new WorkbenchException($"This command needs the program '{program}', which is not installed.");
        }
    }
}
