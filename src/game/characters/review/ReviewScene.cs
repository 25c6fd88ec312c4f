/*
 * Builds the node tree of the review screen and attaches the scripts that run it. Each part is
 * captured by As(out ...) while the tree is written, and the scripts below receive those same
 * nodes. ReviewInit fills in the character, ZorblerReviewLanguage the fixed captions, and
 * SkinRecycler the selector. The scripts meet on shared nodes, so a part that is replaced here
 * must be passed on to each script that uses it.
 */
namespace Zorblers.Game.Characters;

/// <summary>One character on its island, who it is at the left and how strong at the right, with the mastery panel and the skin selector over it.</summary>
internal static class ReviewScene
{
    /// <summary>
    /// The left and right columns share this width, the height below and the same margin, which
    /// keeps them symmetrical around the stand.
    /// </summary>
    private const float ColumnWidth = 530;
    private const float ColumnHeight = 916;
    private const float BelowTopBar = 54;

    public static Node Build()
    {
        // The backdrop's Dusk is just a starting value: ReviewInit.Introduce recolours it by
        // rarity. The mastery background, the mastery panel and its close button start inactive,
        // and all three are handed to MasteryController. The close button takes its place from the
        // top bar's back button, so the bar has to come before it in the list.
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Dusk, islands: false).As(out var backdrop),
                new Node { Active = false, Children = { new Sky(SkyColours.Night), Patterns.Moving().As(out var pattern) } }.As(out var masteryBackground),
                new CharacterStand { At = Place.Centre(840, 900, y: 136) }.As(out var stand),
                new StandControls { At = Place.Centre(800, ColumnHeight, y: BelowTopBar) }.As(out var controls),
                new IdentityColumn { At = Place.Left(ColumnWidth, ColumnHeight, Theme.Margin, BelowTopBar) }.As(out var identity),
                new Column
                {
                    At = Place.Right(ColumnWidth, ColumnHeight, Theme.Margin, BelowTopBar),
                    Gap = Theme.Gap,
                    Entrance = Motions.FromRight,
                    Children =
                    {
                        new StatsPanel { At = Place.TopBand(342) }.As(out var stats),
                        new PowerPanel().As(out var power),
                        new UpgradePanel { At = Place.TopBand(228) }.As(out var upgrade),
                    },
                }.As(out var rightPart),
                new TopBar(SceneNames.ZorblerList, Currency.PowerPoints, Currency.Coins, Currency.Gems).As(out var bar),
                new MasteryPanel { At = Place.Centre(1290, 960, 290), Active = false }.As(out var mastery),
                new IconButton("icons/back", Theme.Blue) { Name = "close mastery", At = bar.Back.At, IsWayBack = true, Active = false }.As(out var closeMastery),
                new SkinSelector().As(out var selector),
                new Toast(),
            },
        };
        bar.Title.ShowingUpper(TextKeys.Zorbler);

        // Made before the tree gets its scripts because SkinRecycler needs this instance to call
        // LookChanged.
        var review = new ReviewInit { sky = backdrop, stand = stand, controls = controls, identity = identity, stats = stats, power = power, upgrade = upgrade };
        // Must sit on a button, since ShowHiedSkinSelector casts its node to Button in Awake. This
        // one and the next drive the same selector, one opening it and the other closing it.
        identity.Skins.Scripts.Add(new ShowHiedSkinSelector { show = true, rec = selector });
        selector.Close.Scripts.Add(new ShowHiedSkinSelector { show = false, rec = selector });
        // Gets the same name label that ReviewInit writes, so the arrows and the selector update
        // one text.
        selector.Scripts.Add(new SkinRecycler { recycler = selector, skinnamegiver = controls.LookName, review = review });
        return root.With(
            review,
            new ZorblerReviewLanguage
            {
                locked = controls.LockedText,
                powerlvl = power.Caption,
                select = controls.Select.Caption,
                attack = stats.Attack.Caption,
                health = stats.Health.Caption,
                utility = stats.Utility.Caption,
                supperattack = stats.SuperCaption,
                gadget = power.GadgetCaption,
                starpower = power.StarPowerCaption,
                upgrade2 = upgrade.Upgrade.Caption,
                buy = upgrade.Buy.Caption,
            },
            new MasteryController
            {
                open = identity.Mastery,
                close = closeMastery,
                character = stand,
                panel = mastery,
                background = masteryBackground,
                lockedPanel = controls.Blocked,
                trophyPanel = controls.Trophies,
                besideCharacter = [identity, controls.Dressing],
                beneathPanel = [bar, rightPart],
            },
            new MasterySliderAndBack { panel = mastery, reviewBadge = identity.MasteryBadge, movingBackground = pattern });
    }
}
