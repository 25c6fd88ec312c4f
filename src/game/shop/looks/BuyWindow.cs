namespace Zorblers.Game.Shop;

/// <summary>The one window in which every look is bought.</summary>
public sealed class BuyWindow : Dialog
{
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
                    Question,
                    LockedHint,
                    new Panel { At = Place.BottomBand(150, 180), Style = PanelStyle.Well, Children = { Price } },
                    Receipt,
                    Buy,
                },
            },
            Particles,
        ]);
        Receipt.Children.Add([new Picture("icons/check") { At = Place.Centre(96, 96) }, Bought.ShowingUpper(TextKeys.Bought)]);
    }

    public StandingFigure Figure { get; } = new() { At = Place.Bottom(490, 490, y: 76) };

    public Picture Rotator { get; } = new("fx/rays") { At = Place.Centre(1000, 1000, y: -30), Tint = Theme.Cream, Detail = 0.5f, Opacity = 0 };

    public Picture Shine { get; } = new("fx/glow") { At = Place.Centre(1100, 1100, y: -30), Detail = 0.3f, Opacity = 0 };

    public Particles Particles { get; } = new("fx/confetti") { At = Place.Left(120, 120, 250, -40), Burst = 90, Speed = 1700, Gravity = 900, Life = 1.7f, Colours = Theme.Festive };

    /// <summary>The tag that says what is being sold.</summary>
    public Label Kind { get; } = new() { At = Place.Fill.Inset(24, 4) };

    public Label Question { get; } = new() { At = Place.TopBand(170, 94), FontSize = Theme.Text.Heading, Lines = 2 };

    /// <summary>Takes the question's place while the character is not owned.</summary>
    public Label LockedHint { get; } = new() { At = Place.TopBand(170, 94), Colour = Theme.Cream, Lines = 3 };

    public Amount Price { get; } = new(Currency.Gems.Icon) { At = Place.Fill.Inset(28) };

    /// <summary>What is left in the buy button's place once the look is owned.</summary>
    public Row Receipt { get; } = new() { At = Place.BottomBand(140, 8), Gap = 16, Entrance = Motions.Pop };

    /// <summary>Its icon is the lock.</summary>
    public TextButton Buy { get; } = new(Theme.Green, "icons/lock") { Name = "buy", At = Place.BottomBand(140, 8), Caption = { FontSize = Theme.Text.Title } };

    private Label Bought { get; } = new() { At = Place.LeftBand(400), FontSize = Theme.Text.Title, Colour = Theme.Cream, Hugs = true };
}
