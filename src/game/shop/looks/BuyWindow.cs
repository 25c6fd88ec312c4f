namespace Zorblers.Game.Shop;

/// <summary>The one window in which every look is bought.</summary>
public sealed class BuyWindow : Dialog
{
    private readonly Node shield = new() { At = Place.Screen };

    public BuyWindow()
        : base(1280, 740)
    {
        Body.Children.Add(
        [
            new Panel
            {
                At = Place.LeftBand(620),
                Style = PanelStyle.Flat,
                Colour = Theme.Purple,
                Glow = Theme.Mist.WithAlpha(190),
                Children =
                {
                    new Node
                    {
                        At = Place.Fill.Inset(3),
                        Clips = true,
                        Children =
                        {
                            new Rays { At = Place.Centre(760, 760, y: -30) },
                            Rotator,
                            Shine,
                            new Picture("scenery/island") { At = Place.Bottom(600, 400, y: -166) },
                        },
                    },
                    Figure,
                },
            },
            new Node
            {
                At = Place.RightBand(520),
                Children =
                {
                    new Panel { At = Place.Top(280, 64, y: 16), Style = PanelStyle.Flat, Colour = Theme.Pink, Radius = Theme.Pill, Children = { Kind } },
                    Terms,
                    Receipt,
                },
            },
            Particles,
        ]);
        Terms.Children.Add([Question, LockedHint, new Panel { At = Place.BottomBand(150, 180), Style = PanelStyle.Well, Children = { Price } }, Buy]);
        Children.Add(shield);
    }

    /// <summary>How often the window has been opened, which tells one opening from the next.</summary>
    public int Openings { get; set; }

    public StandingFigure Figure { get; } = new() { At = Place.Bottom(490, 490, y: 76) };

    public Picture Rotator { get; } = new("fx/rays") { At = Place.Centre(1000, 1000, y: -30), Tint = Theme.Cream, Detail = 0.5f, Opacity = 0 };

    public Picture Shine { get; } = new("fx/glow") { At = Place.Centre(1100, 1100, y: -30), Detail = 0.3f, Opacity = 0 };

    public Particles Particles { get; } = new("fx/confetti")
    {
        At = Place.Left(120, 120, 250, -40),
        Burst = 90,
        Speed = 1700,
        Gravity = 900,
        Life = 1.7f,
        Colours = Theme.Festive,
    };

    /// <summary>The tag that says what is being sold.</summary>
    public Label Kind { get; } = new() { At = Place.Fill.Inset(24, 4) };

    public Label Question { get; } = new() { At = Place.TopBand(170, 94), FontSize = Theme.Text.Heading, Lines = 2 };

    /// <summary>Takes the question's place while the character is not owned.</summary>
    public Label LockedHint { get; } = new() { At = Place.TopBand(170, 94), FontSize = Theme.Text.Large, Colour = Theme.Cream, Lines = 3 };

    public PriceTag Price { get; } = new() { At = Place.Fill.Inset(28) };

    /// <summary>The question, the price and the buy button.</summary>
    public Node Terms { get; } = new();

    /// <summary>What takes their place once the look is owned.</summary>
    public Node Receipt { get; } = new()
    {
        Entrance = Motions.Pop,
        Children =
        {
            new Rays { At = Place.Centre(460, 460) },
            new Picture("icons/check") { At = Place.Centre(250, 250) },
            new Label { At = Place.BottomBand(110, 40), FontSize = Theme.Text.Hero, Colour = Theme.Cream }.ShowingUpper(TextKeys.Bought),
        },
    };

    /// <summary>Its icon is the lock.</summary>
    public TextButton Buy { get; } = new(Theme.Green, "icons/lock") { Name = "buy", At = Place.BottomBand(140, 8), Caption = { FontSize = Theme.Text.Title } };

    // The second half of a double click on a tile must neither buy nor close.
    protected override void Tick() => shield.BlocksInput = IsPlaying;
}
