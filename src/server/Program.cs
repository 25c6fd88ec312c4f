/*
 * Runs the database server from the command line until it is told to stop. The options and two
 * environment variables become the ServerOptions, and the exit code is 0 after a stop and 1 after
 * a failure caught here.
 */
using System.CommandLine;
using System.Data.Common;
using Zorblers.Server;

var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, separated by semicolons.",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var sqlite = new Option<string>("--sqlite")
{
    Description = "The SQLite file, used unless ZORBLERS_POSTGRES holds a PostgreSQL connection string.",
    DefaultValueFactory = _ => "zorblers-server.db",
};
var root = new RootCommand("Serves the hosted database of Zorblers. The operator's key is read from ZORBLERS_OPERATOR_KEY.") { urls, sqlite };

root.SetAction(async (arguments, stop) =>
{
    try
    {
        // An unset or empty ZORBLERS_POSTGRES makes Start open the SQLite file.
        await using var server = await DatabaseServer.Start(new ServerOptions
        {
            Urls = arguments.GetRequiredValue(urls),
            SqliteFile = arguments.GetRequiredValue(sqlite),
            Postgres = Environment.GetEnvironmentVariable("ZORBLERS_POSTGRES"),
            OperatorKey = Environment.GetEnvironmentVariable("ZORBLERS_OPERATOR_KEY"),
            LogToConsole = true,
        });
        // Cancelling ends the delay without an exception, so control reaches the return, and
        // leaving the block disposes the server, which closes the store.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException or ArgumentException or FormatException)
    {
        await Console.Error.WriteLineAsync($"The server could not start: {error.Message}");
        return 1;
    }
});

return await root.Parse(args).InvokeAsync();
