namespace Zorblers.Game.Shop;

/// <summary>One section of the shop: a booth on a cloud, with a sign on its awning, its wares in a row, and a counter.</summary>
public class Stall : Node
{
    /// <summary>The space between two stalls.</summary>
    public const float Spacing = 150;

    /// <summary>The width at which three cards are three wide by four high.</summary>
    protected const float FullWidth = 1383;

    /// <summary>The height of every stall.</summary>
    public const float Height = 900;

    private const float PostWidth = 30;

    private static readonly SKColor Wood = new(0xc4, 0x7f, 0x48);
    private static readonly SKColor DarkWood = new(0x91, 0x5b, 0x3f);
    private static readonly SKColor Haze = new(0xd8, 0x8c, 0xc8);
    private static readonly Motion Swing = new Motion().Rotation(-5).To(5, 1.9f, Ease.InOut).To(-5, 1.9f, Ease.InOut).Loop();

    /// <param name="colour">The stripes of the awning, and a hint of it in the back wall.</param>
    /// <param name="icon">The picture on the sign.</param>
    public Stall(float width, SKColor colour, string icon)
    {
        (Width, Icon, Flattened) = (width, icon, true);
        At = Place.Centre(width, Height, y: -14);
        var signWidth = Math.Min(width - 120, 640);
        Title.At = Place.LeftBand(signWidth - 140);
        Children.Add(
        [
            Cloud(1, Place.BottomLeft(560, 234, -130, -110)),
            Cloud(2, Place.BottomRight(480, 218, -110, -100)),
            Cloud(3, Place.Bottom(width, width / 4, y: -110)),
            new Box(colour.Towards(Theme.Ink, 0.74f)) { At = Place.Fill.Inset(PostWidth, 100, PostWidth, 100) },
            Post(Place.LeftBand(PostWidth, 14)),
            Post(Place.RightBand(PostWidth, 14)),
            new Panel { At = Place.BottomBand(128, 14).Inset(4, 0), Style = PanelStyle.Flat, Colour = DarkWood, Children = { Counter } },
            new Panel { At = Place.BottomBand(30, 126).Inset(-14, 0), Style = PanelStyle.Flat, Colour = Wood, Radius = Theme.SmallRadius },
            Wares,
            Lantern(Place.TopLeft(112, 182, -84, 104), 0),
            Lantern(Place.TopRight(112, 182, -84, 104), 0.8f),
            new Awning(colour) { At = Place.TopBand(150, 18).Inset(-44, 0) },
            new Panel
            {
                At = Place.Top(signWidth, 96),
                Colour = Wood,
                Children =
                {
                    new Row
                    {
                        At = Place.Fill.Inset(24, 6, 24, 14),
                        Gap = 16,
                        Children = { new Picture(icon) { At = Place.Centre(72, 72) }, Title },
                    },
                },
            },
        ]);
    }

    public float Width { get; }

    /// <summary>The stall's length along a street that runs in a direction.</summary>
    public float Length(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    /// <summary>The picture on the sign.</summary>
    public string Icon { get; }

    /// <summary>The words on the sign.</summary>
    public Label Title { get; } = new() { FontSize = Theme.Text.Heading, Hugs = true };

    /// <summary>What is on sale, sharing the room between the posts; it is 540 high.</summary>
    public Row Wares { get; } = new() { At = Place.TopBand(540, 186).Inset(66, 0), Gap = Theme.Gap };

    /// <summary>The front of the counter, for buttons and captions.</summary>
    public Row Counter { get; } = new() { At = Place.Fill.Inset(62, 26, 62, 16), Gap = Theme.Gap };

    /// <summary>Scrolls the market to this stall.</summary>
    public void BringIntoView(bool glide = false) => SelfAndAncestors().OfType<Market>().First().JumpTo(this, glide);

    /// <summary>The entrance of the ware at an index.</summary>
    protected static Motion Arrival(int index) => Motions.Rise.After(0.08f * (index + 1));

    private static Picture Cloud(int number, Place place) => new($"scenery/cloud_{number}") { At = place, Tint = Haze };

    private static Panel Post(Place place) => new() { At = place.Inset(0, 100), Style = PanelStyle.Flat, Colour = Wood, Radius = 0 };

    private static Picture Lantern(Place place, float delay) => new("shop/lantern") { At = place, Pivot = new(0.5f, 0), Motion = Swing.After(delay) };
}
