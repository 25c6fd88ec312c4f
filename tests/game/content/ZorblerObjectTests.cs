/*
 * Tests how a character record copies its texts into the preferences and reads them back, and how
 * its rarity is corrected from its id. The language code stored in the preferences decides whether
 * the copying happens at all.
 */
using Zorblers.Engine;
using Zorblers.Game.App;

namespace Zorblers.Game.Tests.Content;

public class ZorblerObjectTests
{
    private static readonly CharacterTexts Texts = new("Ґніт", "about", "gadget", "gadget does", "star", "star does", "super");

    private readonly Preferences preferences = new();

    [Theory]
    [InlineData("ua", true)]
    [InlineData("ru", true)]
    [InlineData("pl", true)]
    [InlineData("eng", false)]
    [InlineData("tur", false)]
    [InlineData("", false)]
    public void OnlyThreeLanguagesMirrorTheTextsAndTakeThemBack(string code, bool mirrors)
    {
        // Must be set before ToRecord, which writes the mirrored texts for this language.
        preferences.SetString(PrefKeys.Language, code);
        var built = Catalogue.Starter.ToRecord(preferences, Texts);
        // Shares only the key with the first record, so any text it gains must have come from the
        // preferences.
        var loaded = new ZorblerObject { key = built.key, name = "stored" };

        loaded.RestoreMirroredTexts(preferences);

        Assert.Equal(Texts, CharacterTexts.Of(built));
        Assert.Equal(mirrors ? "star does" : "", preferences.GetString("wicketstarpowerdesc"));
        Assert.Equal(mirrors ? Texts : new("stored", "", "", "", "", "", ""), CharacterTexts.Of(loaded));
    }

    /// <summary>
    /// An unknown id keeps the rarity it had.
    /// </summary>
    [Theory]
    [InlineData("hulla", "h", "l")]
    [InlineData("lull", "m", "e")]
    [InlineData("gruntle", "f", "f")]
    [InlineData("nobody", "h", "h")]
    public void CorrectRarityGoesByTheIdAlone(string id, string before, string after)
    {
        var record = new ZorblerObject { rare = before };
        record.correctRarity(id);
        Assert.Equal(after, record.rare);
    }
}
