/*
 * Builds the profile as one tree of nodes and connects the scripts that fill it. Nodes that
 * scripts need later are caught in out variables while the tree is made, then handed to
 * InfoLanguage at the end. Picking an icon or a colour stores a preference and loads this scene
 * again, so Build runs after each choice and must tell a reload from an arrival.
 */
namespace Zorblers.Game.App;

/// <summary>The player's card, colours and figures at the left, the icons at the right.</summary>
internal static class ProfileScene
{
    /// <summary>
    /// The width of the icon list in a 1920 wide window; it serves only to derive SideWidth, and
    /// the list itself takes whatever the window leaves.
    /// </summary>
    private const float IconsWidth = 880;

    // The card, the colours and the figures keep the width that they have beside the icons in a 16:9 window, where
    // their lines read well; a wider window gives the icons more lanes.
    private const float SideWidth = 1920 - IconsWidth - (3 * Theme.Margin);

    /// <summary>
    /// The numbers hold alpha first, while NameColor stores alpha last: 0xffffe066 is kept as
    /// FFE066FF. White also counts as chosen while no colour is stored. Eight colours fill two rows
    /// of the four-column grid.
    /// </summary>
    private static readonly SKColor[] Colours = [SKColors.White, new(0xffffe066), new(0xffffa24d), new(0xffff7a8a), new(0xffff9de6), new(0xffc9a8ff), new(0xff7fe0ff), new(0xff8af0a8)];

    public static Node Build(ZorblersGame game)
    {
        // The scene reloads after each choice; it should only seem to arrive the first time.
        var arrives = game.Top?.Name != SceneNames.Profile;
        // An arrival starts the icons at the top; a reload keeps the position, so the picked icon
        // does not scroll away. This has to happen before the grid's Start reads it.
        if (arrives)
        {
            game.ClassicGridViewExample.Scrolled = 0;
        }

        var bar = new TopBar(new BackScene(SceneNames.MainMenu));
        var grid = new ClassicGridViewExample { profile = bar.Title };
        // The colour buttons share this label. It must start as the mark, because NameColor
        // replaces the text only while it still equals that; the first button to wake fills it and
        // the others leave it alone.
        var hint = new Label(NameColor.TitleMark) { At = Place.TopRight(320, 56, 24, 14), FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.End };
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Dusk, islands: false),
                new Column
                {
                    At = Place.LeftBand(SideWidth, Theme.Margin).Inset(0, TopBar.Height, 0, Theme.Margin),
                    Gap = Theme.Gap,
                    Entrance = arrives ? Motions.FromLeft : null,
                    Children =
                    {
                        Card(out var field, out var owned),
                        new Section("icons/palette", 256)
                        {
                            Title = { At = Place.TopBand(56, 14).Inset(92, 0, 360, 0) },
                            Body = { Children = { new Grid { Columns = 4, Gap = 14, Children = { Colours.Select(colour => ColourButton(colour, hint)) } } } },
                            Children = { hint },
                        }.As(out var colours),
                        new Grid
                        {
                            // The figures grow up to their height in a 4:3 window, and leave the rest of a taller one free.
                            At = Place.Fill.AtMost(height: Viewport.SquarestSize.Y - TopBar.Height - Theme.Margin - 224 - 256 - (2 * Theme.Gap), align: Align.Start),
                            Columns = 2,
                            Gap = 12,
                            Children =
                            {
                                new ProfileCounter("free_box", PrefKeys.FreeBoxes).As(out var box),
                                new ProfileCounter(Currency.Coins.Icon, PrefKeys.Coins).As(out var coins),
                                new ProfileCounter("normal_box", PrefKeys.BigBoxes).As(out var big),
                                new ProfileCounter(Currency.Gems.Icon, PrefKeys.Gems).As(out var gems),
                                new ProfileCounter("mega_box", PrefKeys.MegaBoxes).As(out var mega),
                                new ProfileCounter(Currency.Credits.Icon, PrefKeys.Credits).As(out var credits),
                                new ProfileCounter("omega_box", PrefKeys.VideoBoxes).As(out var omega),
                                new ProfileCounter(Currency.ChromaCredits.Icon, PrefKeys.ChromaCredits).As(out var chroma),
                            },
                        },
                    },
                },
                new IconList(lanes: 5, () => new CellViewsHolder { Picked = grid.Pick }, grid)
                {
                    // At 1920 wide the insets leave 880, which holds five lanes (5 * 160 + 80); at
                    // 2240 they leave 1200, enough for seven.
                    At = Place.Fill.Inset(SideWidth + (2 * Theme.Margin), TopBar.Height, Theme.Margin, Theme.Margin + 6),
                    Entrance = arrives ? Motions.FromRight : null,
                },
                bar,
                new Toast(),
            },
        };

        bar.Title.Scripts.Add(new Capitals());
        if (!arrives)
        {
            bar.Extras.Stop();
        }

        // The tree above must be complete by now, since making it is what assigns the captions,
        // the field and the other labels passed here.
        return root.With(new InfoLanguage
        {
            box = box.Caption,
            bigbox = big.Caption,
            megabox = mega.Caption,
            omega = omega.Caption,
            coins = coins.Caption,
            gems = gems.Caption,
            credits = credits.Caption,
            hromacredits = chroma.Caption,
            profile = bar.Title,
            openeedZorblers = owned,
            nicknameColor = colours.Title,
            inputfield = field.Input,
        });
    }

    /// <summary>
    /// Gives back the nickname field and the label beside the character count, for Build to pass
    /// on. The height of 224 is repeated in Build's sum for the figures' greatest height, as is the
    /// 256 of the colours' section, so they must change together. The input's right inset of 90
    /// keeps long names off the pencil, which reaches 78 from that edge.
    /// </summary>
    private static Panel Card(out TextField field, out Label owned) => new()
    {
        At = Place.TopBand(224),
        Colour = Theme.Purple,
        Children =
        {
            new Button { At = Place.Left(180, 180, 22, -4), Springs = false, Children = { new Picture { Entrance = Motions.Bump }.With(new ImageUpdater()) } }.With(new SelectIcon()),
            new TextField(Register.LongestNickname)
            {
                At = Place.TopBand(96, 26).Inset(224, 0, 26, 0),
                Input = { Name = "nickname", Label = { At = Place.Fill.Inset(28, 8, 90, 8), FontSize = Theme.Text.Heading, Align = Align.Start } },
                Children = { new Picture("icons/pencil") { At = Place.Right(56, 56, 22) } },
            }.As(out field),
            new Picture("icons/zorblers") { At = Place.BottomLeft(68, 68, 228, 24) },
            new Label { At = Place.BottomBand(60, 26).Inset(310, 0, 200, 0), Align = Align.Start }.As(out owned),
            new Label { At = Place.BottomRight(164, 60, 32, 26), FontSize = Theme.Text.Heading, Colour = Theme.Cream, Align = Align.End }.As(out var count).With(new InfoAboutZorblersCount { text = count }),
        },
    };

    /// <summary>
    /// The title is the label shared by the whole row, while the nickname label is this button's
    /// own. NameColor rewrites the latter every frame, so it follows the text field, and puts a rim
    /// on the button of the chosen colour, which works only on a PanelButton.
    /// </summary>
    private static PanelButton ColourButton(SKColor colour, Label title) =>
        new PanelButton(Theme.Indigo) { Children = { new Label { At = Place.Fill.Inset(14, 2, 14, 8), FontSize = Theme.Text.Small, Lines = 2, Ellipsis = true }.As(out var nickname) } }
            .With(new NameColor { nickname = nickname, titleText = title, color = colour });
}
