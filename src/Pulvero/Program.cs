/*
 * Starts the game from its arguments and returns the exit code.
 */
using Pulvero;

return CommandLine.Run(args, Launcher.Play);
