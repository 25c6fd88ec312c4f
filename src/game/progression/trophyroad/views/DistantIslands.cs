/*
 * Draws scenery that drifts sideways behind the road to give depth. The constructor turns each row
 * of Sights into one picture, and Arranged then shifts the pictures by the scroller's position
 * times their pace. Rows and children are matched by index, so both must keep the same order.
 */
namespace Zorblers.Game.Progression;

/// <summary>Far scenery that passes more slowly than the road, the farther the slower, and comes round again.</summary>
internal sealed class DistantIslands : Node
{
    private const float Lap = 3600;
    private const float Lead = 600;

    private static readonly SKColor Haze = new(0x78, 0x68, 0xc8);
    private static readonly SKColor Vapour = SKColors.White.WithAlpha(46);

    /// <summary>
    /// Pace is the share of the road's movement that a picture follows: 0 keeps the moon still,
    /// 0.45 moves a cloud almost half as fast.
    /// </summary>
    private static readonly (string Picture, float Size, float X, float Level, float Pace, SKColor Tint)[] Sights =
    [
        ("scenery/moon", 260, 2080, 0.21f, 0, SKColors.White),
        ("scenery/isle_2", 130, 300, 0.19f, 0.1f, Haze),
        ("scenery/isle_1", 130, 1200, 0.19f, 0.1f, Haze),
        ("scenery/airship", 190, 1680, 0.18f, 0.1f, Haze),
        ("scenery/isle_4", 120, 2400, 0.18f, 0.1f, Haze),
        ("scenery/isle_3", 120, 3100, 0.19f, 0.1f, Haze),
        ("scenery/cloud_3", 520, 700, 0.27f, 0.3f, Vapour),
        ("scenery/cloud_2", 340, 2500, 0.3f, 0.3f, Vapour),
        ("scenery/cloud_1", 520, 800, 0.66f, 0.45f, Vapour),
        ("scenery/cloud_3", 640, 2000, 0.62f, 0.45f, Vapour),
        ("scenery/cloud_2", 420, 3100, 0.7f, 0.45f, Vapour),
    ];

    private readonly Scroller road;

    public DistantIslands(Scroller road)
    {
        this.road = road;
        Children.Add(Sights.Select(sight => new Picture(sight.Picture) { At = Place.Spot(sight.Size, sight.Size, 0, sight.Level), Tint = sight.Tint }));
    }

    protected override void Arranged()
    {
        for (var index = 0; index < Sights.Length; index++)
        {
            var along = Sights[index].X - (road.Position * Sights[index].Pace);
            // Wraps the offset into the range from -600 up to 3000. At road position 5000 the
            // first isle has 300 - 500 = -200; Floor gives -1 lap, so it lands at 3400 - 600 =
            // 2800.
            Children[index].Offset = new(along - (MathF.Floor(along / Lap) * Lap) - Lead, 0);
        }
    }
}
