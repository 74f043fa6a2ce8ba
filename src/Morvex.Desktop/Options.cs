/*
 * Describes the command line and turns a parsed one into LaunchSettings and a data folder path.
 * Command declares the options, hangs the checks that span several of them on validators, and sets
 * an action that calls the given play function, whose result becomes the exit code. Mistakes are
 * recorded as parse errors rather than thrown, so the caller must look at the errors before it
 * invokes the command.
 */
using System.CommandLine;
using Qor.Engine.Desktop.Storage;
using Qor.Engine.Hosting;
using Qor.Morvex.Services;

namespace Qor.Morvex.Desktop;

/// <summary>The command line.</summary>
internal static class Options
{
    private const string Landscape = "landscape";
    private const string Phone = "phone";

    /// <summary>The command that reads the options and hands the settings and the data folder's path to <paramref name="play"/>.</summary>
    public static RootCommand Command(Func<LaunchSettings, string, int> play)
    {
        var companion = new Option<bool>("--companion") { Description = "Be one player's own screen for a couch game." };
        // Without --layout the value is null, which differs from "phone", so the game falls back
        // to landscape.
        var layout = new Option<string>("--layout") { Description = "The shape of the screens." }.AcceptOnlyFromAmong(Landscape, Phone);
        var developer = new Option<bool>("--dev") { Description = "Enable the debug console and the debug keys, and print the log." };
        // The default factory gives a path when the option is absent, which is why the action can
        // use GetRequiredValue.
        var data = new Option<string>("--data-dir")
        {
            Description = "Where the preferences, the saved game and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UserFolder.UsualPath(Launcher.Title),
        };
        var server = Address("--server", "The server to play on, such as http://192.168.1.20:7460. Without it the game runs its own.");
        var listen = Address("--listen", "Where the game's own server listens. http://0.0.0.0:7460 opens it to other machines.");
        // The check hangs on --listen alone, which is enough because the conflict needs both
        // options.
        listen.Validators.Add(result =>
        {
            if (result.GetResult(server) is not null)
            {
                result.AddError("Give either --server or --listen.");
            }
        });
        var words = new Argument<string[]>("arguments") { Description = "Passed on to the game.", Arity = ArgumentArity.ZeroOrMore };
        // This argument takes any number of words, so a misspelt option would land here and be
        // passed on to the game. A word such as "--develper" is therefore reported as unknown,
        // while "develper" goes through.
        words.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(token => token.Value.StartsWith("--", StringComparison.Ordinal)) is { } stray)
            {
                result.AddError($"Unknown option '{stray.Value}'.");
            }
        });

        var command = new RootCommand("Morvex, a murder-mystery board game.") { companion, layout, data, server, listen, developer, words };
        command.SetAction(result => play(
            new LaunchSettings
            {
                Companion = result.GetValue(companion),
                PhoneLayout = result.GetValue(layout) == Phone,
                Developer = result.GetValue(developer),
                Server = result.GetValue(server),
                Listen = result.GetValue(listen),
                LegacyBackend = LegacyBackendSettings.FromEnvironment(),
                Arguments = result.GetValue(words) ?? [],
            },
            result.GetRequiredValue(data)));
        return command;
    }

    /// <summary>
    /// The parser returns null for a bad address, and an option that is not given is null too. Only
    /// the added error tells the two apart; without it, a mistyped --server would quietly start the
    /// game's own server.
    /// </summary>
    private static Option<Uri?> Address(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "URL",
        CustomParser = result =>
        {
            if (WebAddress.TryParse(result.Tokens[0].Value, out var address))
            {
                return address;
            }

            result.AddError($"{name} takes an http or https address.");
            return null;
        },
    };
}
