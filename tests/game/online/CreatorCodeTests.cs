/*
 * Redeems creator codes against a test database and checks the wallet, the code's remaining uses
 * and the local file of used codes. The constructor issues one good code, notes the balances and
 * opens the screen, and each test then submits codes and measures the gains against those
 * balances. Paying once depends on both sides: the database counts a use down and the game
 * remembers the code across restarts.
 */
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

public sealed class CreatorCodeTests : IDisposable
{
    /// <summary>
    /// The amounts all differ, so a reward paid into the wrong currency shows up.
    /// </summary>
    private static readonly AuthorCode Lantern = new("Lantern", gems: 1, coins: 20, credits: 300, hromacredits: 0, stars: 5000, activation_count: 3);

    private readonly Playtest play = Playtest.InMenu();
    private readonly DatabaseOperator database;
    private readonly int[] before;

    public CreatorCodeTests()
    {
        database = new(play);
        database.Issue(Lantern);
        // Taken before any code is entered, in the order of Currency.All, which Gains relies on to
        // pair each balance with its start.
        before = [.. Currency.All.Select(currency => play.Game.Wallet[currency])];
        play.Visit(SceneNames.CreatorCode);
    }

    /// <summary>
    /// Evaluated anew at each use, so it follows the wallet, even through a restart.
    /// </summary>
    private IEnumerable<int> Gains => Currency.All.Select((currency, index) => play.Game.Wallet[currency] - before[index]);

    public void Dispose()
    {
        // The database was set up on the game, so it goes first.
        database.Dispose();
        play.Dispose();
    }

    [Fact]
    public void ACodePaysOnceHoweverOftenItIsTappedOrTheGameRestarted()
    {
        // The blank and the no-break space around the code are trimmed. The second tap comes
        // before the answer is awaited, so two requests could overlap.
        play.Enter(" Lantern\u00A0", "activate");
        play.Tap("activate");
        play.UntilAnswered();

        var screen = play.Script<AuthorSupport>();
        string[] shown = [screen.plusCredits.Text, screen.plusHromaCredits.Text, screen.plusStars.Text, screen.plusCoins.Text, screen.plusGems.Text];
        Assert.Equal(["+300", "+0", "+5000", "+20", "+1"], shown);
        Assert.Equal(("AuthorShow", true, Sounds.Gems), (screen.plusCreditsPanel.Motion?.Name, screen.plusGems.IsVisible, play.LastSound));

        play.Restart(SceneNames.CreatorCode);
        play.Submit("Lantern", "activate");

        Assert.True(play.Toasts(TextKeys.CodeAlreadyUsed));
        Assert.Equal([300, 0, 5000, 20, 1], Gains);
        // Three uses became two, although the code was sent by two taps and tried again after the
        // restart.
        Assert.Equal(Lantern with { activation_count = 2 }, AuthorCode.Read(database["AuthorCodes/Lantern"]));
        Assert.Equal(["Lantern"], play.Game.Saves.Open("authorCodes").GetKeys()!);
    }

    [Fact]
    public void ARecordThatNamesAnotherCodeStillPaysOnlyOnce()
    {
        // The record stays at the path Lantern while its own key says Lamp, so the two names
        // disagree when the use is remembered.
        database.SetText("AuthorCodes/Lantern/key", "Lamp");

        play.Submit("Lantern", "activate");
        play.Submit("Lantern", "activate");

        // A second payment would make the largest gain 10000 and leave one use.
        Assert.Equal((Lantern.stars, 2), (Gains.Max(), database["AuthorCodes/Lantern/activation_count"].Integer));
    }

    [Fact]
    public void WhatIsNoUsableCodePaysNothing()
    {
        database.Issue(Lantern with { key = "Spent", activation_count = 0 });
        // This record lacks most of its amounts. It pays nothing and brings neither a toast nor
        // the error sound, just the click.
        database.Set("AuthorCodes/Torn", """{"key":"Torn","gems":5,"activation_count":3}""");
        var (unknown, empty) = (play.Game.Texts.Upper(TextKeys.UnknownCode), play.Game.Texts.Upper(TextKeys.IdIsEmpty));
        (string Typed, string? Toast, string Sound)[] cases =
        [
            ("", empty, Sounds.Error),
            ("  ", empty, Sounds.Error),
            ("lantern", unknown, Sounds.Error),
            (" lantern ", unknown, Sounds.Error),
            ("Lan tern", unknown, Sounds.Error),
            ("Lantern/gems", unknown, Sounds.Error),
            ("#", unknown, Sounds.Error),
            (new('ж', 128), unknown, Sounds.Error),
            ("Spent", unknown, Sounds.Error),
            ("Torn", null, Sounds.MenuClick),
        ];
        foreach (var (typed, toast, sound) in cases)
        {
            play.Submit(typed, "activate");
            Assert.Equal((toast, sound), (play.Toast, play.LastSound));
            // Waits for the toast to go, so that the next case cannot pass on the message of this
            // one.
            play.Until(() => play.Toast is null);
        }

        Assert.Equal(0, Gains.Sum());
        // Nothing is remembered as used either, not even the code whose record was incomplete.
        Assert.Empty(play.Game.Saves.Open("authorCodes").GetKeys()!);
    }

    [Fact]
    public void ADamagedFileOfUsedCodesDoesNotBlockTheScreen()
    {
        play.Close();
        // The game is closed first, then the whole file is overwritten with bytes that form no
        // save file. The good code must still pay in full.
        File.WriteAllBytes(Path.Combine(play.Host.DataFolder, "authorCodes.save"), [.. Enumerable.Repeat((byte)0x5a, 4096)]);
        play.Launch(SceneNames.CreatorCode);

        play.Submit("Lantern", "activate");

        Assert.Equal([300, 0, 5000, 20, 1], Gains);
    }
}
