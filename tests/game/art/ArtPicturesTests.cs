/*
 * Checks the alias table against the known pictures: an alias's text must be the path of a
 * picture, and its own name must not be one, so no alias shadows a picture.
 */
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Tests.Content;

namespace Zorblers.Game.Tests.Art;

public sealed class ArtPicturesTests
{
    [Fact]
    public void EveryAliasNamesAFileAndHidesNone()
    {
        var rules = new ContentRules();
        var files = new ArtPictures().Paths.ToHashSet();
        foreach (var alias in ContentNode.Load("art/aliases.json").Members())
        {
            rules.Require(files.Contains(alias.Text()), alias, "names no picture");
            rules.Require(!files.Contains(alias.Name), alias, "hides a picture of that name");
        }

        rules.AssertAllHeld();
    }
}
