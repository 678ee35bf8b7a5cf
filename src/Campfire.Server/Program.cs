/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using Campfire.Server;

return await ServerCommandLine.Create().Parse(args).InvokeAsync();
