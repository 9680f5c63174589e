/*
 * Turns the arguments into options and returns each outcome as the process's exit code.
 */
using Pellix.Desktop;
using Pellix.Tavrosk;

if (!GameOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine($"tavrosk: {error}");
    Console.Error.WriteLine();
    Console.Error.WriteLine(GameOptions.Usage);
    return DesktopHost.BadArguments;
}
// Tested before Run, so asking for help never starts the host.
if (options.ShowHelp)
{
    Console.WriteLine(GameOptions.Usage);
    return DesktopHost.Success;
}
return DesktopHost.Run(options);
