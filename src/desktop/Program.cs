/*
 * Turns the command line and the environment into a data folder, settings and an optional scene
 * for Launcher.Run, whose result becomes the exit code. A parse error ends the program before the
 * action runs.
 */
using System.CommandLine;
using Zorblers.Desktop;
using Zorblers.Game.App;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder that keeps your progress.",
    DefaultValueFactory = _ => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zorblers")),
};
var database = new Option<Uri?>("--database")
{
    Description = "The address of a Zorblers server for leader boards, friends and codes. Without one they are kept in the data folder.",
    HelpName = "address",
    CustomParser = result =>
    {
        // An address such as localhost:5080 also parses as absolute, with localhost as its scheme,
        // so the scheme is checked too.
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            return address;
        }

        // The error is what stops the run; null alone would read like an option that was not
        // given.
        result.AddError("--database takes an http or https address, such as http://127.0.0.1:5080.");
        return null;
    },
};
var scene = new Option<string?>("--scene") { Description = "Opens a screen that no button leads to." };
scene.AcceptOnlyFromAmong([.. SceneNames.StandAlone]);

var command = new RootCommand("Zorblers: open boxes and collect the odd folk of the drifting islands.") { dataDir, database, scene };
command.SetAction(parsed =>
{
    // The option's value replaces whatever From put in Database, even when it is null.
    var settings = GameSettings.From(Environment.GetEnvironmentVariable) with { Database = parsed.GetValue(database) };
    return Launcher.Run(parsed.GetRequiredValue(dataDir).FullName, settings, parsed.GetValue(scene));
});

return command.Parse(args).Invoke();
