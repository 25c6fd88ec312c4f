using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Zorblers.Server;

/// <summary>Logs one line for each request: its method, path, status and the time it took. Headers, and so tokens and the key, stay out.</summary>
internal static partial class RequestLog
{
    private const string Codes = "/db/AuthorCodes/";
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

    // Escaped, so that a path cannot break the line; creator codes are worth gems to whoever reads them.
    private static string PathOf(HttpRequest request)
    {
        var path = request.Path.ToUriComponent();
        if (path.StartsWith(Codes, StringComparison.Ordinal) && path.Length > Codes.Length)
        {
            return Codes + "*";
        }

        return path.Length <= LongestPath ? path : path[..LongestPath] + "...";
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "{Method} {Path} {Status} {Milliseconds:F1} ms")]
    private static partial void Served(ILogger log, string method, string path, int status, double milliseconds);
}
