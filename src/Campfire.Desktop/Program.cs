/*
 * Hands the arguments and GameSession.Prepare to Launcher.Run, whose result becomes the exit code.
 */
using Campfire.Desktop;

return Launcher.Run(args, GameSession.Prepare);
