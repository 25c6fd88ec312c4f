using Zorblers.Game.Characters;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;
using Zorblers.Game.Shop;

namespace Zorblers.Game.App;

/// <summary>Places the widgets that the features bring.</summary>
internal static class MainMenuScene
{
    public static Node Build(ZorblersGame game) => new()
    {
        Scripts = { new Register() },
        Children =
        {
            LaunchScene.KeptSounds(),
            new Backdrop(),
            new MenuZorblerWidget { At = Place.Centre(840, 860, y: 40) },
            new RankWidget { At = Place.Top(520, 84, y: 118) },
            new WinTrackWidget { At = Place.Bottom(460, 64, y: 310) },
            new PlayWidget { At = Place.Bottom(840, 124, y: 176) },
            new FameWidget { At = Place.TopLeft(96, 96, 328, 18) },
            new Column
            {
                At = Place.LeftBand(400, 24).Inset(0, 136, 0, 180),
                Gap = 18,
                Children =
                {
                    new TrophyRoadWidget(),
                    new SeasonPassWidget(),
                    new OlderPassWidget(),
                    new QuarnRoadWidget(),
                    new DailyGiftWidget { Weight = 1.32f },
                },
            },
            new Column
            {
                At = Place.RightBand(400, 24).Inset(0, 136, 0, 180),
                Gap = 18,
                Children = { new BoxButtonsWidget { Weight = 3.34f }, new FiveHourDropWidget() },
            },
            new CommunityWidget { At = Place.BottomRight(380, 150), Name = game.Settings.ProfileSite },
            new RatePrompt(),
            new Toast(),
        },
    };
}
