/*
 * Runs the command line and turns three expected exceptions into one line and exit code 1.
 */
using Quorvane.Desktop;
using Quorvane.Server;

try
{
    return CommandLine.Run(args);
}
catch (Exception error) when (error is StartException or ServerStartException or InvalidDataException)
{
    Console.Error.WriteLine($"quorvane: {error.Message}");
    return 1;
}
