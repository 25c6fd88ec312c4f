using System.Text.Json.Nodes;
using Zorblers.Game.App;
using Zorblers.Online;

namespace Zorblers.Testing;

/// <summary>The operator of a hosted database, who sets the scene for a test or a picture and looks at what the game has left.</summary>
public sealed class DatabaseOperator(HostedDatabase database) : IDisposable
{
    /// <summary>The operator of the database in a game's data folder.</summary>
    public DatabaseOperator(Playtest play)
        : this(HostedDatabase.OpenAsOperator(play.Host.DataFolder))
    {
    }

    /// <summary>What a node holds now.</summary>
    public Snapshot this[string path] => database.Reference(path).Read().GetAwaiter().GetResult();

    /// <summary>Replaces a node by JSON text.</summary>
    public void Set(string path, string json) => database.Reference(path).SetRawJson(json).GetAwaiter().GetResult();

    /// <summary>Replaces a node by a text.</summary>
    public void SetText(string path, string text) => Set(path, JsonValue.Create(text).ToJsonString());

    /// <summary>Replaces a board, or all friends records, by these players.</summary>
    public void SetPlayers(string folder, params IEnumerable<LeaderItem> players) =>
        Set(folder, $"{{{string.Join(',', players.Select(player => $"\"{player.hash_munber}\":{player.ToJson()}"))}}}");

    /// <summary>Issues a creator code.</summary>
    public void Issue(AuthorCode code) => Set($"AuthorCodes/{code.key}", code.ToJson());

    /// <inheritdoc/>
    public void Dispose() => database.Dispose();
}
