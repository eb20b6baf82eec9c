/*
 * Hands the command line to Commands.Run and returns its result as the process's exit code.
 */
using Sundrift.Desktop;
using Sundrift.Desktop.Launch;

return Commands.Run(new GameCommand(DesktopHost.Play), args, Console.Error);
