/*
 * Answers the HTTP requests of the database. Handle passes each request to Serve, which checks the
 * prefix, then the caller, then the path, before the store is asked for anything. A step that
 * refuses throws, and Handle turns the exception into a status and a line of text. Health needs no
 * caller and answers its own failures.
 */
using System.Data.Common;
using System.Globalization;
using System.Text;
using System.Text.Unicode;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Zorblers.Online;

namespace Zorblers.Server;

/// <summary>Turns HTTP requests into operations of the store, and its refusals into statuses with a line of text.</summary>
internal sealed class NodeEndpoint(TreeStore store, Authenticator authenticator, ILogger log)
{
    private static readonly TimeSpan HealthTimeout = TimeSpan.FromSeconds(5);

    public async Task Handle(HttpContext context)
    {
        try
        {
            await Serve(context.Request, context.Response);
        }
        catch (DatabaseException refusal)
        {
            if (refusal.HeldNumber is { } held)
            {
                // Has to come before Refuse, because headers can no longer change once the body is
                // being sent.
                context.Response.Headers[WireFormat.HeldNumberHeader] = held.ToString(CultureInfo.InvariantCulture);
            }

            // The failure's number is sent as the status, so a member of DatabaseFailure that can
            // get here needs a valid HTTP status as its value.
            await Refuse(context.Response, (int)refusal.Failure, refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            await Refuse(context.Response, bad.StatusCode, bad.Message);
        }
        catch (DbException error)
        {
            log.LogError(error, "The store failed.");
            await Refuse(context.Response, StatusCodes.Status503ServiceUnavailable, "The store is unavailable.");
        }
    }

    /// <summary>Answers 200 while the SQL database answers, and 503 when it does not.</summary>
    public async Task Health(HttpContext context)
    {
        if (!HttpMethods.IsGet(context.Request.Method))
        {
            context.Response.Headers.Allow = "GET";
            await Refuse(context.Response, StatusCodes.Status405MethodNotAllowed, "Use GET.");
            return;
        }

        try
        {
            // WaitAsync ends the waiting after five seconds, not the ping itself, and its
            // TimeoutException becomes a 503 below.
            await store.Ping().WaitAsync(HealthTimeout);
            await Answer(context.Response, StatusCodes.Status200OK, "text/plain", "The store answers.");
        }
        catch (Exception error) when (error is DbException or TimeoutException)
        {
            log.LogWarning("The store does not answer: {Reason}", error.Message);
            await Refuse(context.Response, StatusCodes.Status503ServiceUnavailable, "The store does not answer.");
        }
    }

    private static async Task<string> ReadBody(HttpRequest request, Caller caller)
    {
        // The limit depends on the caller, and the web server accepts a change only before the
        // first read. A longer body makes the copy throw a BadHttpRequestException, whose status
        // 413 Handle passes on.
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = caller.MaxValueBytes;
        using var body = new MemoryStream();
        try
        {
            await request.Body.CopyToAsync(body);
        }
        catch (IOException error) when (error.InnerException is OverflowException)
        {
            // The web server reports a chunk too long to count as its own failure.
            throw new BadHttpRequestException("A chunk is too long.", error);
        }

        var bytes = body.ToArray();
        // Checked first, since GetString would silently put replacement characters in the place of
        // invalid bytes.
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : throw new BadHttpRequestException("The value is not UTF-8.");
    }

    private static Task Refuse(HttpResponse response, int status, string reason) => Answer(response, status, "text/plain", reason);

    public static async Task Answer(HttpResponse response, int status, string mediaType, string text)
    {
        var line = text + "\n";
        response.StatusCode = status;
        response.ContentType = mediaType;
        // Counts bytes, not characters, and includes the line break: "é" makes 3.
        response.ContentLength = Encoding.UTF8.GetByteCount(line);
        response.Headers.CacheControl = "no-store";
        await response.WriteAsync(line);
    }

    private async Task Serve(HttpRequest request, HttpResponse response)
    {
        var target = request.Path.Value ?? "";
        if (!target.StartsWith(WireFormat.Prefix, StringComparison.Ordinal))
        {
            throw new BadHttpRequestException($"Nodes are under {WireFormat.Prefix}.", StatusCodes.Status404NotFound);
        }

        var caller = authenticator.Identify(request.Headers.Authorization.ToString());
        // With nothing after the prefix, Split gives one empty key, which is not valid, so a
        // request cannot address the root.
        var path = NodePath.Root.Child(target[WireFormat.Prefix.Length..]);
        switch (request.Method)
        {
            case "GET":
                // The store is read before Answer starts, so a failure there can still choose the
                // status.
                await Answer(response, StatusCodes.Status200OK, WireFormat.Json, await store.Read(caller, path));
                return;
            case "PUT":
                // The whole body is read before the store is called, so a slow client does not
                // hold up a write already begun.
                await store.Write(caller, path, await ReadBody(request, caller));
                break;
            case "DELETE":
                await store.Remove(caller, path);
                break;
            default:
                response.Headers.Allow = "GET, PUT, DELETE";
                throw new BadHttpRequestException("Use GET, PUT or DELETE.", StatusCodes.Status405MethodNotAllowed);
        }

        // Reached by PUT and DELETE once the store is done; GET has already sent its body and
        // returned.
        response.StatusCode = StatusCodes.Status204NoContent;
    }
}
