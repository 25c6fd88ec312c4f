using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Zorblers.Online;

namespace Zorblers.Server;

/// <summary>A running server of the hosted database.</summary>
public sealed class DatabaseServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly TreeStore store;

    private DatabaseServer(ServerOptions options, TreeStore store)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        if (options.LogToConsole)
        {
            // The framework's own request log would show paths with creator codes, so ours takes its place.
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
                .AddFilter("Microsoft.AspNetCore.Server.Kestrel.BadRequests", LogLevel.Debug);
        }

        var authenticator = new Authenticator(options.OperatorKey);
        builder.Services.AddRateLimiter(limits => RequestLimits.Configure(limits, authenticator, options.LimitRefill));
        this.store = store;
        app = builder.Build();

        var endpoint = new NodeEndpoint(store, authenticator, app.Logger);
        var requests = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Zorblers.Server.Requests");
        app.Use((context, next) => RequestLog.Watch(context, next, requests));

        // A proxy on this machine names the client for whom it asks, whose address is then the one that is limited.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.UseRateLimiter();
        app.Map("/health", health => health.Run(endpoint.Health));
        app.Run(endpoint.Handle);
    }

    /// <summary>The first address that the server listens on, with the port that it was given.</summary>
    public Uri Address => new(app.Urls.First());

    /// <summary>Opens the store and starts to listen.</summary>
    public static async Task<DatabaseServer> Start(ServerOptions options)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(options.LimitRefill, TimeSpan.Zero);
        var engine = string.IsNullOrEmpty(options.Postgres) ? await SqliteEngine.Open(options.SqliteFile) : await PostgresEngine.Open(options.Postgres);
        var server = new DatabaseServer(options, new TreeStore(engine));
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    /// <summary>Answers the requests under way, stops listening and closes the store.</summary>
    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        store.Dispose();
    }

    // The default lifetime takes over the process's signals, which are for the server's owner to handle.
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
