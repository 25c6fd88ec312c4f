namespace Zorblers.Game.Progression;

/// <summary>The corner of a menu tile, where a reward that has just been reached shows itself.</summary>
public sealed class WaitingBadge : Node
{
    public WaitingBadge()
    {
        At = Place.TopRight(68, 68, -34, -22);
        Children.Add([Plate, Reward]);
    }

    public Panel Plate { get; } = new() { Style = PanelStyle.Flat, Colour = Theme.Green, Radius = Theme.Pill, Motion = Motions.Pulse };

    public Picture Reward { get; } = new() { At = Place.Fill.Inset(7) };
}
