/*
 * Draws a two-halved button whose plate marks the chosen board. It keeps no record of the choice:
 * LeaderRecycler holds that, and calls Show after each flip to move the plate, swap its picture
 * and recolour the names.
 */
namespace Zorblers.Game.App;

/// <summary>The button that flips between the two boards: a plate slides under the name of the one that is shown.</summary>
public sealed class BoardSwitch : Button
{
    public const float Width = 640;

    private const float Half = Width / 2;
    private const string GlobalImage = "globalleaders";
    private const string LocalImage = "lockalleaders";

    private static readonly Motion ToGlobal = new Motion().X().To(0, 0.25f);
    /// <summary>
    /// The plate rests in the left half, so moving it by Half, 320, lays it over the right one.
    /// </summary>
    private static readonly Motion ToLocalBoard = new Motion().X().To(Half, 0.25f);

    private readonly Panel plate = new() { At = Place.LeftBand(Half).Inset(8, 8, 8, 12), Colour = Theme.Gold, Radius = Theme.Pill };

    public BoardSwitch()
    {
        // As a child of the plate, the bright picture slides along with it.
        plate.Children.Add(Image);
        Children.Add(
        [
            new Panel { Style = PanelStyle.Well, Radius = Theme.Pill },
            new Picture(GlobalImage) { At = Place.Left(60, 60, 28, -2), Opacity = 0.6f },
            new Picture(LocalImage) { At = Place.Left(60, 60, Half + 28, -2), Opacity = 0.6f },
            plate,
            Global,
            Local,
        ]);
    }

    /// <summary>
    /// Both pictures are preloaded because Show swaps the path while the button is in view.
    /// </summary>
    public Picture Image { get; } = new(GlobalImage) { At = Place.Left(80, 80, 10, -6), Preload = [GlobalImage, LocalImage] };

    /// <summary>
    /// The inset of 106 clears the plate's picture, which ends at 8 + 10 + 80 = 98.
    /// </summary>
    public Label Global { get; } = new() { At = Place.LeftBand(Half).Inset(106, 10, 34, 18), FontSize = Theme.Text.Large };

    public Label Local { get; } = new() { At = Place.RightBand(Half).Inset(106, 10, 34, 18), FontSize = Theme.Text.Large, Colour = Theme.Mist };

    public void Show(bool local)
    {
        Image.Path = local ? LocalImage : GlobalImage;
        plate.Play(local ? ToLocalBoard : ToGlobal);
        (Global.Colour, Local.Colour) = local ? (Theme.Mist, SKColors.White) : (SKColors.White, Theme.Mist);
    }
}
