namespace Zorblers.Online;

/// <summary>Where a client's operations go, on behalf of one caller. It may be given several operations at once.</summary>
internal interface IBackend : IDisposable
{
    /// <summary>The node as JSON text that has not been checked.</summary>
    Task<string> Read(NodePath path, CancellationToken cancellation);

    /// <summary>Replaces the node with the JSON text; <c>null</c> removes it.</summary>
    Task Write(NodePath path, string json, CancellationToken cancellation);
}
