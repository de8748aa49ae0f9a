/*
 * Hands the command line and the Launcher.Play callback to GameCommand.Run, whose result becomes
 * the exit code.
 */
using Brimlane.Desktop;

return GameCommand.Run(args, Launcher.Play);
