namespace Zorblers.Game.Art;

/// <summary>The colours, radii and text sizes that all screens share. Lengths are design pixels.</summary>
public static class Theme
{
    /// <summary>The thickness of a panel's outline.</summary>
    public const float Outline = 5;

    public const float SmallRadius = 14;
    public const float Radius = 22;
    public const float LargeRadius = 36;

    /// <summary>A radius that rounds the short ends of anything off completely.</summary>
    public const float Pill = 999;

    /// <summary>The space between a scene's edge and what it shows.</summary>
    public const float Margin = 24;

    /// <summary>The space between neighbouring panels.</summary>
    public const float Gap = 18;

    /// <summary>Every outline.</summary>
    public static readonly SKColor Ink = new(0x1b, 0x16, 0x38);

    /// <summary>Wells, pills and bands that lie on a backdrop or are sunk into a panel.</summary>
    public static readonly SKColor Night = new(0x21, 0x1a, 0x52, 0xe0);

    /// <summary>Large panels that carry other things.</summary>
    public static readonly SKColor Indigo = new(0x35, 0x30, 0x8f);

    /// <summary>Ordinary buttons and cards.</summary>
    public static readonly SKColor Blue = new(0x3f, 0x4c, 0xc8);

    /// <summary>The main action of a screen, and whatever can be claimed.</summary>
    public static readonly SKColor Green = new(0x30, 0xc4, 0x6c);

    /// <summary>Closing, refusing and deleting.</summary>
    public static readonly SKColor Red = new(0xe0, 0x40, 0x58);

    /// <summary>Whatever is not available.</summary>
    public static readonly SKColor Grey = new(0x6c, 0x6a, 0x94);

    public static readonly SKColor Gold = new(0xf5, 0xb0, 0x20);
    public static readonly SKColor Orange = new(0xf5, 0x84, 0x2a);
    public static readonly SKColor Pink = new(0xd9, 0x46, 0x8f);
    public static readonly SKColor Purple = new(0x8a, 0x4c, 0xe0);
    public static readonly SKColor Teal = new(0x18, 0xa5, 0xc9);
    public static readonly SKColor Azure = new(0x3e, 0x8e, 0xf0);

    /// <summary>Prices, amounts and other text that should stand out.</summary>
    public static readonly SKColor Cream = new(0xff, 0xe9, 0x8f);

    /// <summary>Captions and other text that should stand back.</summary>
    public static readonly SKColor Mist = new(0xc6, 0xc4, 0xff);

    /// <summary>What dims a scene beneath a dialog.</summary>
    public static readonly SKColor Veil = new(0x0d, 0x0a, 0x24, 0xc0);

    /// <summary>The colours of confetti and sparks.</summary>
    public static IReadOnlyList<SKColor> Festive { get; } = [Cream, new(0xff, 0x7a, 0xb8), new(0x7f, 0xe8, 0xff), new(0x8a, 0xf0, 0x8f), SKColors.White];

    /// <summary>A colour a share, 0 to 1, of the way to another.</summary>
    public static SKColor Towards(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        (byte)float.Lerp(from.Alpha, to.Alpha, share));

    /// <summary>Font sizes.</summary>
    public static class Text
    {
        public const float Tiny = 20;
        public const float Small = 26;
        public const float Body = 32;
        public const float Large = 40;
        public const float Heading = 50;
        public const float Title = 64;
        public const float Hero = 92;
    }
}
