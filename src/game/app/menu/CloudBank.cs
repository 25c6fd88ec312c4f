/*
 * Lays six drifting clouds along a band as high as the bottom bar. The constructor gives each a
 * width, a sideways offset, one of two tints and one of two looping motions, and Cloud turns these
 * into a picture.
 */
namespace Zorblers.Game.App;

/// <summary>The clouds above the bottom bar, into which the menu's island sinks.</summary>
internal sealed class CloudBank : Node
{
    private static readonly SKColor Far = new(0xc9, 0x8c, 0xd6);
    private static readonly SKColor Near = new(0xf2, 0xb8, 0xd8);

    /// <summary>
    /// Both loops end at the x they start from, so they repeat without a jump. Their periods
    /// differ, 18 against 24, which keeps changing how the clouds overlap.
    /// </summary>
    private static readonly Motion Roll = new Motion().X(-22).To(22, 9, Ease.InOut).To(-22, 9, Ease.InOut).Loop();
    private static readonly Motion Counterroll = new Motion().X(26).To(-26, 12, Ease.InOut).To(26, 12, Ease.InOut).Loop();

    public CloudBank()
    {
        At = Place.BottomBand(0, BottomBar.Height);
        Children.Add(
        [
            Cloud(1, 620, -420, Far, Counterroll),
            Cloud(2, 560, 430, Far, Counterroll),
            Cloud(1, 600, 0, Far, Roll),
            Cloud(3, 620, -520, Near, Roll),
            Cloud(3, 640, 40, Near, Counterroll),
            Cloud(3, 600, 560, Near, Roll),
        ]);
    }

    /// <summary>
    /// The height and the drop follow from the width: cloud 3 at 640 is 160 high with an offset of
    /// -54.4, while cloud 1 at 600 is 264 high with an offset of -51.
    /// </summary>
    private static Picture Cloud(int number, float width, float x, SKColor tint, Motion motion) =>
        new($"scenery/cloud_{number}") { At = Place.Bottom(width, width * (number == 3 ? 0.25f : 0.44f), x, -width * 0.085f), Tint = tint, Motion = motion };
}
