/*
 * Starts the review screen and fills in what depends on the character. Start plays the first call,
 * writes the texts and colours, then runs StartLooks and StartUpgrades from the other parts of the
 * class. Last it gathers the rating dots and lets the ShowDots routine light them one by one.
 * Speak is shared: changing the look and levelling up call it too.
 */
namespace Zorblers.Game.Characters;

/// <summary>Runs the review screen: introduces the shown character, and lets the player upgrade, buy, dress and select it.</summary>
public sealed partial class ReviewInit : ReviewScript
{
    /// <summary>
    /// Needs an entry for every rarity that a character can have, since Introduce indexes it
    /// directly and a missing key throws.
    /// </summary>
    private static readonly Dictionary<string, (SKColor Label, SkyColours Sky)> RarityLooks = new()
    {
        [Rarity.Common] = (new(104, 254, 255), SkyColours.Dusk),
        [Rarity.Rare] = (new(106, 252, 91), SkyColours.Lagoon),
        [Rarity.SuperRare] = (new(91, 179, 253), SkyColours.Lagoon),
        [Rarity.Epic] = (new(213, 81, 252), SkyColours.Dusk),
        [Rarity.Mythic] = (new(255, 112, 128), SkyColours.Ember),
        [Rarity.Legendary] = (new(252, 239, 36), SkyColours.Ember),
    };

    public required Sky sky { get; init; }

    public required CharacterStand stand { get; init; }

    public required StandControls controls { get; init; }

    public required IdentityColumn identity { get; init; }

    public required StatsPanel stats { get; init; }

    public required PowerPanel power { get; init; }

    public required UpgradePanel upgrade { get; init; }

    /// <summary>Which of its two calls the character makes next.</summary>
    public int soundposition { get; private set; }

    /// <summary>The rating dots that light up, in order.</summary>
    public IReadOnlyList<Picture> alldots { get; private set; } = [];

    /// <summary>The dot that lights up next.</summary>
    public int dotsposition { get; private set; }

    /// <summary>Loads the screen anew.</summary>
    public void refreshscene() => Game.LoadScene(SceneNames.Review);

    protected override void Start()
    {
        Speak();
        Introduce();
        StartLooks();
        StartUpgrades();
        // Ratings of 3, 4 and 2 give nine dots, attack first. Take stops at the end of a row, so a
        // rating above its four dots lights just four.
        alldots = [.. stats.Attack.Dots.Take(Shown.attack_p), .. stats.Health.Dots.Take(Shown.health_p), .. stats.Utility.Dots.Take(Shown.utility_p)];
        StartRoutine(ShowDots());
    }

    private void Introduce()
    {
        identity.NameText.Text = upgrade.NameText.Text = Shown.name;
        identity.RarityPanel.Colour = RarityColours.Of(Shown.rare).Panel;
        identity.RarityText.Text = Texts[Rarity.NameKey(Shown.rare)];
        (identity.RarityText.Colour, sky.Colours) = RarityLooks[Shown.rare];

        // Only the description and the super attack come from the restored record; the name above
        // is always the shown character's own.
        var described = Texts.Language.UsesRestoreList ? Game.LanguageCorrector.Restored(Shown) : Shown;
        (identity.Description.Text, stats.SuperName.Text) = (described.description, described.super_attack_p);

        (controls.Trophies.Active, controls.Blocked.Active) = (Shown.unlocked, !Shown.unlocked);
    }

    private IEnumerable<Wait> ShowDots()
    {
        yield return Wait.Seconds(0.7f);
        // The first dot lights after 0.7 seconds and the others 0.1 apart, so the ninth comes at
        // about 1.5.
        while (dotsposition < alldots.Count)
        {
            var dot = alldots[dotsposition++];
            dot.Active = true;
            dot.Play(ReviewMotions.DotsAnim);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void Speak()
    {
        PlayVoice(soundposition == 0 ? Shown.key : Sounds.SecondCall(Shown.key));
        // Flips between 0 and 1, so the calls alternate: Start plays the first, and the next arrow
        // press or upgrade plays the second.
        soundposition = 1 - soundposition;
    }
}
