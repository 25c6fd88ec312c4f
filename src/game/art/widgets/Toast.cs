/*
 * Builds a red panel with a warning icon and a two-line label, and hands both panel and label to
 * an ErrorCheck script. The panel starts inactive, so nothing is seen until it is switched on.
 */
namespace Zorblers.Game.Art;

/// <summary>The error toast. It goes last in every scene whose screens report errors.</summary>
public sealed class Toast : Node
{
    public Toast()
    {
        Children.Add(new Panel
        {
            At = Place.Centre(1240, 140),
            Colour = Theme.Red,
            Radius = Theme.LargeRadius,
            Active = false,
            Children =
            {
                new Picture("icons/warning") { At = Place.Left(88, 88, 32, -5) },
                new Label { At = Place.Fill.Inset(140, 14, 60, 24), FontSize = Theme.Text.Large, Lines = 2 }.As(out var text),
            },
        }.As(out var container));
        Scripts.Add(new ErrorCheck { container = container, text = text });
    }
}
