/*
 * Runs the play command on the arguments and returns its exit code.
 */
using Corvane.Desktop;

return CommandLine.Run(new PlayCommand(), args);
