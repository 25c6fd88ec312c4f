namespace Zorblers.Game.Characters;

/// <summary>One mastery reward in its frame, with the badge that earns it. <see cref="TakeMastery"/> fills it.</summary>
public sealed class MasteryCell : Button
{
    public MasteryCell(int points)
    {
        Frame.Children.Add([Image, Caption, new MasteryBadge(points) { At = Place.TopLeft(84, 84, -12, -16) }, Mark]);
        Children.Add(Frame);
    }

    public Picture Frame { get; } = new();

    public Picture Image { get; } = new() { Name = nameof(Image), At = Place.Top(132, 132, y: 26) };

    public Label Caption { get; } = new() { At = Place.BottomBand(58, 20).Inset(24, 0), FontSize = Theme.Text.Large, Lines = 2 };

    /// <summary>A lock or a tick.</summary>
    public Picture Mark { get; } = new() { At = Place.TopRight(60, 60, 2, 0) };
}
