/*
 * Passes arguments, console streams and a failure box to DesktopApp.Run, whose result becomes the
 * exit code.
 */
using Zindrel.Desktop.Platform;

return Zindrel.Desktop.DesktopApp.Run(args, Console.Out, Console.Error,
    FailureBox.ForThisProcess(Environment.GetEnvironmentVariable, errorsOnTerminal: !Console.IsErrorRedirected));
