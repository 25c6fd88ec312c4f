/*
 * Builds the large button for one game mode: an arena with two characters on the right, and a
 * column with logo, player count, title and blurb on the left. The constructor assembles all of it
 * from the mode and the two characters it is handed. Title is created without text, so whoever
 * builds the card has to see that it gets filled, and MarkChosen later switches the card to its
 * chosen look.
 */
namespace Zorblers.Game.Progression;

/// <summary>A mode's button in the chooser: its name, what it is about, and its arena with two players on it.</summary>
public sealed class ModeCard : PanelButton
{
    private readonly Picture tick = new("icons/check") { At = Place.TopRight(96, 96, -14, -18), Active = false, Entrance = Motions.Pop.After(0.4f) };

    public ModeCard(GameMode mode, Character left, Character right)
        : base(mode.Colour)
    {
        (Mode, Name) = (mode, mode.Id);
        (Face.Radius, Face.Glow) = (Theme.LargeRadius, Theme.Cream.WithAlpha(50));
        Children.Add(new Arena
        {
            At = Place.Right(450, 450, 14, -26),
            Motion = Motions.Float,
            Path = mode.Arena,
            Players = { Player(left, 0.33f), Player(right, 0.67f) },
        });
        // The right inset of 470 keeps the text clear of the arena, which takes up 14 + 450 = 464
        // from that edge.
        Children.Add(new Column
        {
            At = Place.Fill.Inset(40, 30, 470, 40),
            Gap = 8,
            Children =
            {
                new Node
                {
                    At = Place.TopBand(140),
                    Children =
                    {
                        new Picture(mode.Logo) { At = Place.LeftBand(140) }.As(out var logo),
                        new Panel
                        {
                            At = Place.Left(200, 64, 164),
                            Style = PanelStyle.Well,
                            Radius = Theme.Pill,
                            Children = { new Amount("icons/friends", mode == GameMode.LastRing ? "10" : "3 + 3") { At = Place.Fill.Inset(16, 10) } },
                        },
                    },
                },
                Title,
                new Label { At = Place.TopBand(116), Lines = 3, Align = Align.Start, VerticalAlign = Align.Start, Colour = Theme.Cream }.Showing(mode.Blurb),
            },
        });
        Children.Add(tick);
        Scripts.Add(new Click { button = logo });
    }

    public GameMode Mode { get; }

    public Label Title { get; } = new() { At = Place.TopBand(76), FontSize = Theme.Text.Title, Align = Align.Start };

    /// <summary>
    /// Only switches the look on; nothing in this class takes the rim or the tick away again.
    /// </summary>
    public void MarkChosen() => (Face.Rim, tick.Active) = (Theme.Cream, true);

    /// <summary>
    /// A figure right of the middle is mirrored, so 0.33 keeps scale 1 and 0.67 gets -1.
    /// </summary>
    private static StandingFigure Player(Character character, float x) =>
        new(CharacterPaths.Sheet(character.StayImage)) { At = Arena.Spot(x, 0.42f), Scale = new(x > 0.5f ? -1 : 1, 1) };
}
