using System.Diagnostics;
using Quillmere.Engine;
using Quillmere.Game.Core;

namespace Quillmere.Game.Developer.Capture;

/// <summary>Runs an outside program directly, without a shell, and hands back its exit code and what it wrote.</summary>
public static class CommandLineUtility
{
    /// <summary>Runs the program to its end on this thread.</summary>
    public static CommandLineResult Execute(string command, string arguments, string? workingDirectory, bool showLogs)
    {
        var start = Prepare(command, arguments, workingDirectory);
        if (showLogs)
        {
            D.Log(LogFilters.KestraneShared + "Executing command line: \"" + command + " " + arguments + "\"" + (workingDirectory ?? ""));
        }

        try
        {
            using var process = Process.Start(start)!;
            var (output, error) = ReadBoth(process);
            process.WaitForExit();
            var result = new CommandLineResult(process.ExitCode, output, error);
            if (showLogs)
            {
                D.Log(LogFilters.KestraneShared + "Output: " + output);
            }

            return result;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // A program that cannot be started is reported as a failure, never as a run that went well.
            D.Error(LogFilters.KestraneShared + "Could not start " + command + ": " + ex.Message);
            return new CommandLineResult(-1, "", ex.Message);
        }
    }

    /// <summary>
    /// Runs the program on a thread of its own and returns at once; <paramref name="onDone"/> is called on that thread,
    /// so a caller that touches the game from it must hand the result to the main thread itself.
    /// </summary>
    public static void ExecuteOnThread(string command, string arguments, Action<CommandLineResult>? onDone, string? workingDirectory, bool showLogs)
    {
        var thread = new Thread(() => Run(command, arguments, onDone, workingDirectory, showLogs)) { IsBackground = true, Name = "Command line" };
        thread.Start();
    }

    private static void Run(string command, string arguments, Action<CommandLineResult>? onDone, string? workingDirectory, bool showLogs)
    {
        Process? process = null;
        try
        {
            var start = Prepare(command, arguments, workingDirectory);
            if (showLogs)
            {
                Log.Info(LogFilters.KestraneShared + "Executing command line: \"" + command + " " + arguments + "\"");
            }

            process = Process.Start(start)!;
            var (output, error) = ReadBoth(process);
            process.WaitForExit();
            var result = new CommandLineResult(process.ExitCode, output.Trim(), error.Trim());
            if (showLogs)
            {
                Log.Info(LogFilters.KestraneShared + result);
            }

            onDone?.Invoke(result);
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            if (showLogs)
            {
                Log.Info(LogFilters.KestraneShared + "Exception: " + ex.StackTrace);
            }
        }
        finally
        {
            process?.Dispose();
        }
    }

    private static ProcessStartInfo Prepare(string command, string arguments, string? workingDirectory)
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        if (!string.IsNullOrEmpty(workingDirectory))
        {
            start.WorkingDirectory = workingDirectory;
        }

        return start;
    }

    // Both streams are read at once, so a program that fills one pipe while we wait on the other never stalls.
    private static (string Output, string Error) ReadBoth(Process process)
    {
        var error = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        return (output, error.GetAwaiter().GetResult());
    }
}
