using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Workbench;

static class ExternalProgram
{
    /// <summary>Runs a program to its end, feeding it <paramref name="input"/>.</summary>
    /// <exception cref="WorkbenchException">It is not installed, or it failed.</exception>
    public static void Run(string program, string[] arguments, byte[]? input = null)
    {
        using var process = Start(
            new(program, arguments) { RedirectStandardInput = true, RedirectStandardError = true }
        );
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

    /// <exception cref="WorkbenchException">It is not installed.</exception>
    public static Process Start(ProcessStartInfo how)
    {
        try
        {
            return Process.Start(how)!;
        }
        catch (Win32Exception)
        {
            throw new WorkbenchException($"This command needs the program '{how.FileName}', which is not installed.");
        }
    }
}
