/*
 * Turns the arguments into a call of PlayCommand or ServerCommand and returns its exit code. Build
 * describes the options and hangs an action on each command; Run parses against that and either
 * refuses the arguments or invokes the chosen action. The Read methods check one value each and
 * report a bad one through Refuse, which records an error that Run turns into a StartException.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Net;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>The options of the game and of its "server" command.</summary>
internal static class CommandLine
{
    private static readonly SKSizeI DefaultWindow = new(1280, 720);

    public static int Run(string[] args)
    {
        // A plain start needs no parser, so none is built. The defaults here must match those that
        // Build gives, or the game would start differently once any option is added.
        if (args.Length == 0)
            return PlayCommand.Run(new PlayOptions(DataFolder.Default, null, null, DefaultWindow));
        var parsed = Build().Parse(args);
        // Only the first error is told, put on one line. The library's own exception handler is
        // off, so that exceptions thrown inside a command reach the caller of Run, as the
        // StartException here does.
        return parsed.Errors is [var first, ..]
            ? throw new StartException($"{first.Message.ReplaceLineEndings(" ")} See --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static RootCommand Build()
    {
        // Recursive lets the option be given after "server" too; the other options of the root
        // command are not passed down to it.
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves, the log and the server's database are kept",
            HelpName = "DIR",
            Recursive = true,
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var host = new Option<string>("--server") { Description = "Play against a separate server", HelpName = "HOST" };
        var language = new Option<Language?>("--language")
        {
            Description = "Store the profile's language",
            HelpName = "en|zh_tw|zh_cn",
            CustomParser = ReadLanguage,
        };
        var window = new Option<SKSizeI?>("--window")
        {
            Description = "The window's size, 1280x720 unless given",
            HelpName = "WxH",
            CustomParser = ReadSize,
        };
        var listen = new Option<IPAddress?>("--listen")
        {
            Description = "The address to listen on, loopback unless given",
            HelpName = "ADDRESS",
            CustomParser = ReadAddress,
        };

        var server = new Command("server", "Run the game server alone, on ports 14000 to 14009") { listen };
        server.SetAction(given =>
            ServerCommand.Run(given.GetRequiredValue(dataDir), given.GetValue(listen) ?? IPAddress.Loopback));
        var play = new RootCommand("Quorvane, a mystery told in eight nights") { dataDir, host, language, window, server };
        play.SetAction(given => PlayCommand.Run(new PlayOptions(
            given.GetRequiredValue(dataDir), given.GetValue(host), given.GetValue(language),
            given.GetValue(window) ?? DefaultWindow)));
        // RootCommand brings its own --version option, so its action is replaced rather than a
        // second option added.
        play.Options.OfType<VersionOption>().Single().Action = new PrintVersion();
        return play;
    }

    /// <summary>
    /// The names are checked first because Enum.Parse alone would also accept numbers and any other
    /// member of the enum.
    /// </summary>
    private static Language? ReadLanguage(ArgumentResult given) => given.Tokens[0].Value is "en" or "zh_tw" or "zh_cn"
        ? Enum.Parse<Language>(given.Tokens[0].Value)
        : Refuse<Language?>(given, "--language takes en, zh_tw or zh_cn.");

    private static SKSizeI? ReadSize(ArgumentResult given)
    {
        const int Most = 8192;
        // "1280x720" gives 1280 and 720. A part that is no number becomes 0 and is left to the
        // range check, and "1280x720x2" fails because the pattern wants exactly two sides.
        var sides = Array.ConvertAll(given.Tokens[0].Value.Split('x'), text => int.TryParse(text, out var side) ? side : 0);
        if (sides is [>= GameWindow.LeastWidth and <= Most, >= GameWindow.LeastHeight and <= Most])
            return new SKSizeI(sides[0], sides[1]);
        return Refuse<SKSizeI?>(
            given, $"--window takes a size such as 1280x720, at least {GameWindow.LeastWidth}x{GameWindow.LeastHeight}.");
    }

    private static IPAddress? ReadAddress(ArgumentResult given) => IPAddress.TryParse(given.Tokens[0].Value, out var address)
        ? address
        : Refuse<IPAddress>(given, "--listen takes an IP address.");

    /// <summary>Prints the version that the title screen shows, not the build's.</summary>
    private sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(Common_Valuable.gameversion);
            return 0;
        }
    }

    /// <summary>
    /// The default returned is only there to satisfy the parser's signature: the recorded error
    /// makes Run throw before any command could read the value.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string reason)
    {
        given.AddError(reason);
        return default;
    }
}
