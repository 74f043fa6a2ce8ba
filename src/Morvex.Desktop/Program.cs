/*
 * Parses the arguments, then either complains about the first error or invokes the game for its
 * exit code.
 */
using System.CommandLine;
using Qor.Morvex.Desktop;

var line = Options.Command(Launcher.Play).Parse(args);
return line.Errors is [var error, ..]
    ? Launcher.Complain($"{error.Message} Try --help.", Launcher.BadUsage)
    : line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
