namespace Zorblers.Game.Characters;

/// <summary>Runs the review screen: introduces the shown character, and lets the player upgrade, buy, dress and select it.</summary>
public sealed partial class ReviewInit : ReviewScript
{
    private static readonly Dictionary<string, SKColor> RarityLabels = new()
    {
        [Rarity.Common] = new(104, 254, 255),
        [Rarity.Rare] = new(106, 252, 91),
        [Rarity.SuperRare] = new(91, 179, 253),
        [Rarity.Epic] = new(213, 81, 252),
        [Rarity.Mythic] = new(255, 112, 128),
        [Rarity.Legendary] = new(252, 239, 36),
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
        alldots = [.. stats.Attack.Dots.Take(Shown.attack_p), .. stats.Health.Dots.Take(Shown.health_p), .. stats.Utility.Dots.Take(Shown.utility_p)];
        StartRoutine(ShowDots());
    }

    private void Introduce()
    {
        var colour = RarityColours.Of(Shown.rare).Panel;
        sky.Colours = SkyColours.Dusk with { Middle = SkyColours.Dusk.Middle.Towards(colour, 0.25f), Bottom = SkyColours.Around(colour).Bottom };
        identity.NameText.Text = Shown.name;
        identity.RarityPanel.Colour = colour;
        (identity.RarityText.Text, identity.RarityText.Colour) = (Texts[Rarity.NameKey(Shown.rare)], RarityLabels[Shown.rare]);

        var described = Texts.Language.UsesRestoreList ? Game.LanguageCorrector.Restored(Shown) : Shown;
        (identity.Description.Text, stats.SuperName.Text) = (described.description, described.super_attack_p);

        (controls.Trophies.Active, controls.Blocked.Active) = (Shown.unlocked, !Shown.unlocked);
        controls.Trophies.Play(ReviewMotions.TrophySlide);
    }

    private IEnumerable<Wait> ShowDots()
    {
        yield return Wait.Seconds(0.7f);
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
        soundposition = 1 - soundposition;
    }
}
