/*
 * Builds the main menu as one tree of nodes and wires it to the Register script that runs it.
 * Build creates the widgets first and captures, through As, those whose parts are needed later. It
 * then copies their labels, buttons and pictures into a Register, and ties the confirm button, the
 * input's submit and a change of language to that script. Register joins the root last, and from
 * there it shows either the registration overlay or the menu node. The widgets that are not
 * captured get nothing from Register here.
 */
using Zorblers.Game.Characters;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;

namespace Zorblers.Game.App;

/// <summary>Places the widgets that the features bring, and hands their labels to <see cref="Register"/>.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// The registration view, the save notice and the toast are siblings of the menu node, not
    /// children of it. Register sets the menu's opacity to 0 while it asks for a nickname, and
    /// whatever lay inside would vanish with it. The backdrop stands outside for the same reason,
    /// so the sky stays behind the overlay.
    /// </summary>
    public static Node Build(ZorblersGame game)
    {
        // Created ahead of the tree because three places need the same instance: BoxButtonsWidget
        // takes it in its constructor, the menu holds it as a child, and Register fills its
        // labels. A second prompt in any of these places would be one that the others do not
        // reach.
        var rate = new RatePrompt();
        var root = new Node
        {
            Children =
            {
                LaunchScene.KeptSounds(),
                new Backdrop(SkyColours.Dusk, islands: false),
                new Node
                {
                    Children =
                    {
                        new MenuScenery { At = Side(MenuColumns.Middle) },
                        new MenuCentre { At = MenuColumns.Middle.Inset(90, 208, 90, 424) },
                        new CloudBank(),
                        new RankPanel { At = Place.Top(520, 84, y: 118), Entrance = Motions.FromTop.After(0.15f) }.As(out var rank),
                        new WinTrackWidget { At = Place.Bottom(460, 64, y: 310) },
                        new PlayWidget { At = Place.Bottom(840, 124, y: 176) }.As(out var play),
                        new Column
                        {
                            At = Side(MenuColumns.Left),
                            Gap = Theme.Gap,
                            Children =
                            {
                                new TrophyRoadWidget { Entrance = Motions.FromLeft },
                                new SeasonPassWidget { Entrance = Motions.FromLeft.After(0.04f) },
                                new OlderPassWidget { Entrance = Motions.FromLeft.After(0.08f) },
                                new QuarnRoadWidget { Entrance = Motions.FromLeft.After(0.12f) },
                                new DailyGiftWidget { Weight = 1.32f, Entrance = Motions.FromLeft.After(0.16f) },
                            },
                        },
                        new Column
                        {
                            At = Side(MenuColumns.Right),
                            Gap = Theme.Gap,
                            Children =
                            {
                                new BoxButtonsWidget(rate) { Weight = 3.34f, Entrance = Motions.FromRight }.As(out var boxes),
                                new FiveHourDropWidget { Entrance = Motions.FromRight.After(0.16f) },
                            },
                        },
                        new MenuHeader().As(out var header),
                        new BottomBar().As(out var bar),
                        new SettingsPanel(game.Settings).As(out var settings),
                        new BonusDialog().As(out var bonus),
                        rate,
                    },
                }.As(out var menu),
                new RegistrationView().As(out var registration),
                new SaveNotice().As(out var notice),
                new Toast(),
            },
        };

        // On the left stand Register's members, on the right the local widgets, and some names
        // occur on both sides: the member settings is a heading label, the local settings is the
        // whole panel. A new required member of Register has to be set here before the code
        // compiles. The optional rateapp_sceond and trueachivement stay null in this menu, and
        // ShowTexts skips them.
        var register = new Register
        {
            register = registration,
            nickname = registration.Field.Input,
            nicknamer = registration.Field.Input.Placeholder,
            welcome = registration.Welcome,
            whatyourname = registration.Question,
            registerpolicy = registration.Policy,
            Notice = notice,
            mainmenu = menu,
            name = header.Nickname,
            icon = header.Icon,
            gembut = header.MoreGems,
            coinbut = header.MoreCoins,
            quarnbut = header.MorePowerPoints,
            zorblerButton = bar.Zorblers,
            friendsButton = bar.Friends,
            zorblers = bar.Zorblers.Caption,
            shop = bar.Shop.Caption,
            achivments = bar.Achievements.Caption,
            leadersTEXT = bar.Leaders.Caption,
            friendsTEXT = bar.Friends.Caption,
            bonusTEXT = bar.Bonuses.Caption,
            settings = settings.Heading,
            backclose = settings.Close,
            rateapp = settings.Rate.Caption,
            closeapp = settings.Quit.Caption,
            policy = settings.Policy,
            play = play.PlayCaption,
            modes = play.ModesCaption,
            gamemodeName = play.ModeName,
            gamemodeIcon = play.ModeIcon,
            free = boxes.FreeCaption,
            coststar = boxes.FreeCostIcon,
            video = boxes.VideoCaption,
            rank = rank.RankCaption,
            power = rank.PowerCaption,
            ratetitle = rate.Title,
            ratedesc = rate.Description,
            ratenever = rate.never.Caption,
            ratelater = rate.later.Caption,
            ratenow = rate.ratenow.Caption,
            advertPanel = bonus,
            adverttitle = bonus.Title,
            advertdesc = bonus.Question,
            yes = bonus.Yes.Caption,
            no = bonus.No.Caption,
        };
        // The button and the input's own submit run the same method, so a nickname meets the same
        // checks whichever way it is confirmed.
        registration.Confirm.OnPress = registration.Field.Input.OnSubmit = register.ButtonClick;
        // Refills the labels that Register holds when a language is applied from the settings.
        // Register also calls ShowTexts itself on start, so the method must bear being repeated.
        settings.Languages.Applied += register.ShowTexts;
        // The scripts sit on the root, not on the overlay, which Register makes inactive once a
        // nickname is stored.
        return root.With(register, new LanguageCorrector());
    }

    // The side columns grow up to their height in a 4:3 window, and stand in the middle of a taller one.
    private static Place Side(Place band) =>
        band.Inset(0, TopBar.Height, 0, BottomBar.Height + 28).AtMost(height: Viewport.SquarestSize.Y - TopBar.Height - BottomBar.Height - 28);
}
