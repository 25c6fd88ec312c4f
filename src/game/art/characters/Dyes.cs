using System.Collections.Immutable;

namespace Zorblers.Game.Art;

/// <summary>The colours that a row can name: the palette, plus what the figure and the part at hand add to it.</summary>
internal sealed class Dyes
{
    private readonly ImmutableDictionary<string, SKColor> named;

    private Dyes(ImmutableDictionary<string, SKColor> named) => this.named = named;

    public static Dyes LoadPalette() =>
        new(FigureRow.Load("figures/palette.txt")
            .SelectMany(row => row.Settings)
            .ToImmutableDictionary(setting => setting.Key, setting => SKColor.Parse(setting.Value))
            .Add("ink", Theme.Ink));

    public Dyes With(string name, SKColor colour) => new(named.SetItem(name, colour));

    /// <summary>Reads a colour name followed by any <c>+</c> (lighter) or <c>-</c> (darker) and an optional <c>/opacity</c> in percent.</summary>
    public SKColor Mix(string word, FigureRow row)
    {
        if (word.Split('/') is [var opaque, var percent])
        {
            return Mix(opaque, row).WithAlpha((byte)(row.ToNumber(percent) * 2.55f));
        }

        return word switch
        {
            [.. var rest, '+'] => Mix(rest, row).Towards(SKColors.White, 0.42f).WithAlpha(255),
            [.. var rest, '-'] => Darker(Mix(rest, row)),
            _ => named.TryGetValue(word, out var colour) ? colour : throw row.Mistake($"there is no colour \"{word}\""),
        };
    }

    /// <summary>The see-through tone of a shadow on a colour. Yellows turn muddy under violet, so they get a rusty one.</summary>
    public static SKColor ShadowOn(SKColor colour)
    {
        colour.ToHsv(out var hue, out var saturation, out var value);
        return hue is > 12 and < 70 && saturation > 12 && value > 75 ? new SKColor(0xb8, 0x3c, 0x28, 0x44) : new SKColor(0x2a, 0x1c, 0x86, 0x3e);
    }

    public static SKColor Darker(SKColor colour) => colour.Towards(ShadowOn(colour), 0.3f).WithAlpha(255);

    public static SKColor Grey(SKColor colour)
    {
        var light = (byte)((0.3f * colour.Red) + (0.59f * colour.Green) + (0.11f * colour.Blue));
        return new SKColor(light, light, light, colour.Alpha);
    }
}
