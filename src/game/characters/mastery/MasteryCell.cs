namespace Zorblers.Game.Characters;

/// <summary>One mastery reward in its frame, with the badge that earns it. <see cref="TakeMastery"/> fills it.</summary>
public sealed class MasteryCell : Button
{
    public MasteryCell(int points)
    {
        Frame.Children.Add([Image, Caption, new MasteryBadge(points) { At = Place.TopLeft(80, 80, -6, -22) }, Mark]);
        Children.Add(Frame);
    }

    public Picture Frame { get; } = new();

    public Picture Image { get; } = new() { Name = nameof(Image), At = Place.Top(108, 108, y: 28) };

    public Label Caption { get; } = new() { At = Place.BottomBand(50, 26).Inset(32, 0), FontSize = Theme.Text.Large, Lines = 2 };

    /// <summary>A lock or a tick.</summary>
    public Picture Mark { get; } = new() { At = Place.TopRight(62, 62, 2, -12) };
}
