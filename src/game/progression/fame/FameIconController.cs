/*
 * Turns the saved fame level into a badge and, on the menu, a star row. Elsewhere Start shows it
 * once; on the menu Update keeps trying until the register holds enough records.
 */
namespace Zorblers.Game.Progression;

/// <summary>Shows the badge of the player's fame group and, on the main menu, the stars within it.</summary>
public sealed class FameIconController : GameScript
{
    private const int FewestRecords = 30;

    public bool forMainMenu { get; init; }

    public required Picture fameIcon { get; init; }

    public Node? oneStar { get; init; }

    public Node? twoStars { get; init; }

    public Node? threeStars { get; init; }

    public Label? fameTitle { get; init; }

    /// <summary>Whether the main menu's icon has been filled.</summary>
    public bool alreadyTracked { get; private set; }

    protected override void Start()
    {
        if (forMainMenu)
        {
            Update();
        }
        else
        {
            Show();
        }
    }

    protected override void Update()
    {
        // While the list is null the comparison is false, so the menu simply tries again at the
        // next update.
        if (forMainMenu && !alreadyTracked && Game.Register.allzorblers?.Count >= FewestRecords)
        {
            alreadyTracked = true;
            Show();
            fameTitle?.Text = Texts[FameCaptions.Title];
        }
    }

    private void Show()
    {
        var level = Prefs.GetInt(PrefKeys.FameLevel, 1);
        // With fame closed or the level out of range, the badge keeps the picture it was built
        // with.
        if (!FameController.IsOpen(Game.Register.Records) || FameController.GroupOf(level) is not { } group)
        {
            return;
        }

        fameIcon.Path = FameController.Badge(group);
        foreach (var (index, stars) in ((Node?[])[oneStar, twoStars, threeStars]).Index())
        {
            // Level 5 gives (5 - 1) % 3 = 1, so twoStars shows and the other two are hidden.
            stars?.Active = forMainMenu && index == (level - 1) % FameController.LevelsPerGroup;
        }
    }
}
