using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Zorblers.Server;

/// <summary>Logs one line for each request: its method, path, status and the time it took. Headers, and so tokens and the key, stay out.</summary>
internal static partial class RequestLog
{
    private const int LongestPath = 256;

    public static async Task Watch(HttpContext context, RequestDelegate next, ILogger log)
    {
        var start = Stopwatch.GetTimestamp();
        var failed = false;
        try
        {
            await next(context);
        }
        catch
        {
            failed = true;
            throw;
        }
        finally
        {
            var status = failed ? StatusCodes.Status500InternalServerError : context.Response.StatusCode;
            Served(log, context.Request.Method, PathOf(context.Request), status, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    // Escaped, so that a path cannot break the line; creator codes are worth gems to whoever reads them. A key of the
    // codes' folder is hidden however the path is spelt, in whatever case, with slashes doubled or written as escapes,
    // since a client that spells it oddly has typed a code all the same.
    private static string PathOf(HttpRequest request)
    {
        var path = request.Path.ToUriComponent();
        if (CodesFolder().Match(path) is { Success: true, Length: var folder } && folder < path.Length)
        {
            return path[..folder] + "*";
        }

        return path.Length <= LongestPath ? path : path[..LongestPath] + "...";
    }

    // A slash, a backslash, or either escaped once or more (%2F, %252F and so on).
    [GeneratedRegex(@"^(?:/|\\|%(?:25)*(?:2F|5C))*db(?:/|\\|%(?:25)*(?:2F|5C))+AuthorCodes(?:/|\\|%(?:25)*(?:2F|5C))+", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex CodesFolder();

    [LoggerMessage(Level = LogLevel.Information, Message = "{Method} {Path} {Status} {Milliseconds:F1} ms")]
    private static partial void Served(ILogger log, string method, string path, int status, double milliseconds);
}
