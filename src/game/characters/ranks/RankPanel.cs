namespace Zorblers.Game.Characters;

/// <summary>A pill with a character's rank, trophies and power. Give it a place about 520 wide and 84 high.</summary>
public sealed class RankPanel : Panel
{
    private const float BadgeSize = 116;

    /// <param name="showsPower">False on a screen that shows the level, the gadget and the star power elsewhere.</param>
    public RankPanel(bool showsPower = true)
    {
        (Style, Radius) = (PanelStyle.Well, Theme.Pill);
        Children.Add(new Row
        {
            At = Place.Fill.Inset(-22, 0, showsPower ? 20 : 28, 0),
            Gap = 10,
            Children =
            {
                new RankBadge(BadgeSize) { At = Place.Centre(BadgeSize, BadgeSize) }.As(out var badge),
                new TrophyBar(40) { At = Place.Fill.Inset(-10, 0, 0, 0) }.As(out var bar),
                new Picture { At = Place.Centre(66, 66), Active = false }.As(out var gadget),
                new Node
                {
                    At = Place.LeftBand(92),
                    Active = showsPower,
                    Children =
                    {
                        PowerCaption,
                        new Label { At = Place.BottomBand(50, 4), FontSize = Theme.Text.Large, Colour = Theme.Cream }.As(out var level),
                        new Picture { At = Place.Centre(80, 80) }.As(out var star),
                    },
                },
            },
        });
        RankCaption = badge.Caption;
        Scripts.Add(Progress = new() { badge = badge, bar = bar, power = PowerCaption, powerlevel = level, starpower = showsPower ? star : null, gadget = gadget });
    }

    /// <summary>The word for rank, which the screen fills.</summary>
    public Label RankCaption { get; }

    /// <summary>The word for power, which the screen fills before the panel starts: a star power takes its place.</summary>
    public Label PowerCaption { get; } = new() { At = Place.TopBand(28, 7), FontSize = Theme.Text.Tiny, Colour = Theme.Mist };

    /// <summary>The script that fills the panel.</summary>
    public MainMenuProgressZorbler Progress { get; }
}
