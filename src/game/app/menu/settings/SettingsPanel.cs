/*
 * Builds the settings button, the veil and the panel in one constructor, picking nodes out of the
 * tree as it grows so that scripts can be wired to them afterwards. The close button, the veil and
 * the settings button get the same panel and veil, and their scripts agree on open or closed
 * through Game.SettingButton.state. The labels and the language buttons are handed to a
 * LanguageChange, which is attached to the panel. The two settings addresses decide whether the
 * store and policy buttons can be seen.
 */
namespace Zorblers.Game.App;

/// <summary>The settings button, the panel that it slides in, and the veil between the panel and the menu.</summary>
internal sealed class SettingsPanel : Node
{
    public SettingsPanel(GameSettings settings)
    {
        // The same button objects go into the grid and to LanguageChange, so they are built once;
        // a second set would leave the visible buttons unknown to it.
        var buttons = Language.All.ToDictionary(language => language, LanguageButton);
        // The veil is a button over the whole screen, so a click beside the panel closes it. It
        // starts inactive, and SettingButton turns it on together with the panel.
        var hider = new Button { At = Place.Screen, Springs = false, Active = false, Entrance = Motions.FadeIn, Children = { new Box(Theme.Veil) } };
        // Of the width of 1380, the left column takes 36 to 596 and the right one 614 to 1344, so
        // a change to one column's width has to be matched in the other.
        var panel = new Panel
        {
            Name = "settings panel",
            At = Place.TopRight(1380, 916, Theme.Margin, 136),
            Colour = Theme.Indigo,
            Radius = Theme.LargeRadius,
            BlocksInput = true,
            Active = false,
            Children =
            {
                new Picture("icons/settings") { At = Place.TopLeft(76, 76, 40, 32) }.With(new Rotator { DegreesPerSecond = 20 }),
                Heading.With(new Capitals()),
                Close,
                new Column
                {
                    At = Place.LeftBand(560, 36).Inset(0, 132, 0, 44),
                    Gap = Theme.Gap,
                    Children =
                    {
                        new Section("icons/profile", 440)
                        {
                            // Both rows are caught here because their title, on and off labels are
                            // needed again below, where LanguageChange is filled.
                            Body = { Children = { new Column { Gap = 14, Children = { new SwitchRow(music: true).As(out var music), new SwitchRow(music: false).As(out var sounds) } } } },
                            Children = { new Picture { At = Place.TopRight(60, 60, 22, 12) }.With(new IconLoader()) },
                        }.As(out var player),
                        new Section("icons/news") { Body = { Children = { SeasonNews() } } }.As(out var news),
                    },
                },
                new Column
                {
                    At = Place.Fill.Inset(614, 132, 36, 44),
                    Gap = Theme.Gap,
                    Children =
                    {
                        new Section("icons/language", 440) { Body = { Children = { new Grid { Columns = 3, Gap = 16, Children = { buttons.Values } } } } }.As(out var languages),
                        new Section("icons/policy") { Body = { At = Place.Fill.Inset(28, 76, 120, 10), Children = { Policy } }, Children = { PolicyLink(settings) } }.As(out var policy),
                        new Row { At = Place.TopBand(96), Gap = Theme.Gap, Children = { Rate, Quit } },
                    },
                },
            },
        };

        // Without a store address a press would have nowhere to lead, so the button is switched
        // off.
        Rate.Active = settings.StorePage != "";
        // This has to follow the panel's tree, whose out variables supply the labels. Applied
        // refreshes the LabelText scripts under the news section, whose texts are not handed over
        // one by one.
        Languages = new()
        {
            Buttons = buttons,
            title = player.Title,
            music = music.Title,
            sounds = sounds.Title,
            on1 = music.On,
            on2 = sounds.On,
            off1 = music.Off,
            off2 = sounds.Off,
            languages = languages.Title,
            fancontext = policy.Title,
            fancontenttext = Policy,
            news = news.Title,
            Applied = () => LabelText.RefreshAll(news),
        };
        // The script needs the local panel and veil, so it is added here and not where Close is
        // initialised.
        Close.Scripts.Add(new CloseSettings { panel = panel, hider = hider });
        Children.Add(
        [
            hider.With(new CloseSettings { panel = panel, hider = hider }),
            new IconButton("icons/menu", Theme.Blue) { Name = "settings", At = Place.TopRight(96, 96, Theme.Margin, 18) }.With(new SettingButton { panel = panel, hider = hider }),
            panel.With(Languages),
        ]);
    }

    public LanguageChange Languages { get; }

    public Label Heading { get; } = new() { At = Place.TopBand(80, 30).Inset(136, 0, 160, 0), FontSize = Theme.Text.Title, Align = Align.Start };

    public Label Policy { get; } = new() { FontSize = Theme.Text.Small, Colour = Theme.Mist, Lines = 2, Align = Align.Start };

    public IconButton Close { get; } = new("icons/close", Theme.Red) { Name = "close", At = Place.TopRight(84, 84, 36, 28), IsWayBack = true };

    public TextButton Rate { get; } = new TextButton(Theme.Gold, "icons/star") { Name = "rate" }.With(new RateApp { type = RateApp.Rate });

    public TextButton Quit { get; } = new TextButton(Theme.Red, "icons/exit") { Name = "quit" }.With(new RateApp { type = RateApp.Close });

    private static PanelButton LanguageButton(Language language) => new TextButton(Theme.Blue) { Name = language.Code, Caption = { Text = language.Name, FontSize = Theme.Text.Body } };

    /// <summary>
    /// Gives null when there is no policy address, and the section is then built without the arrow.
    /// </summary>
    private static IconButton? PolicyLink(GameSettings settings) => settings.PolicyPage == ""
        ? null
        : new IconButton("icons/arrow", Theme.Blue) { Name = "policy", At = Place.BottomRight(80, 72, 20, 20) }.With(new RateApp { type = RateApp.Policy });

    /// <summary>
    /// The season line is a function of the texts and not a fixed string, so that it can be made
    /// again in another language.
    /// </summary>
    private static IEnumerable<Node> SeasonNews() =>
    [
        new StandingFigure(Characters.Skin.ImageLink(Catalogue.PassCharacter.StayImage, 0)) { At = Place.Right(230, 230, -14, -26) },
        new Label { At = Place.TopBand(44, 8).Inset(6, 0, 216, 0), Colour = Theme.Mist, Align = Align.Start }.With(new LabelText(texts => $"{texts[TextKeys.Season]} {Register.Season.ToText()}")),
        new Label { At = Place.Fill.Inset(6, 54, 216, 0), FontSize = Theme.Text.Large, Colour = Theme.Cream, Lines = 2, Align = Align.Start }.Showing(TextKeys.SeasonName),
    ];
}
