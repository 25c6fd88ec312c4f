using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zorblers.Game.Localization;

/// <summary>
/// A text of one screen that has no key among the <see cref="TextKeys"/>. It stands in all nine languages in
/// <c>content/captions/{file}.json</c>, under the name of the field that holds it.
/// </summary>
public sealed class Caption(string file, [CallerMemberName] string name = "")
{
    private static readonly ConcurrentDictionary<string, ContentNode> Files = [];

    /// <summary>The name under which the caption stands in its file.</summary>
    public string Name => name;

    /// <summary>The caption in a language.</summary>
    public string In(Language language) => Files.GetOrAdd(file, path => ContentNode.Load($"captions/{path}.json"))[name][language.Code].Text();
}
